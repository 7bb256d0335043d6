namespace Tarnwick.Game;

/// <summary>How the inventory tells the player what came, what went and why something cannot be done.</summary>
static class Thoughts
{
    public static void Show(LocalizationIDs thought) => Show(thought.Text());

    public static void Show(string text) => PlayerManager.Instance.Thought(text);

    public static void ShowChange(Item item, int count) => PlayerManager.Instance.ResourceThought(item.Icon, count);
}
