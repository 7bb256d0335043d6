namespace Tarnwick.Game;

/// <summary>The story's random choices. Nothing writes this record; a new game still deletes its file.</summary>
sealed class QuestSystemServiceData
{
    public int KPPSafeCode { get; set; }
    public int[] BatteriesPointsNumbers { get; set; } = [];
    public int[] NotesPointsNumbers { get; set; } = [];
}
