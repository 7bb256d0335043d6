namespace Tarnwick.Game;

/// <summary>Holds the four worn pieces, and wears them out by the clock and by hits.</summary>
sealed class ClothesHandler(InventoryManager inventory)
{
    /// <summary>The share of its warmth that a piece has lost when it is all but worn out.</summary>
    public const float ConditionDecreaserKoef = 0.7f;
    public const int MaxConditionValue = Slot.FullCondition;
    const int DecreaseConditionPerHour = 1;

    ClothSlot[] _currentClothes = [];

    /// <summary>Carries the head, body, legs and feet cells.</summary>
    public static event Action<ClothSlot[]>? OnClothesChanged;

    /// <summary>Head, body, legs and feet; none before the inventory has first drawn them.</summary>
    public ClothSlot[] Clothes => _currentClothes;

    public void UpdateClothes(HeadClothSlot hat, BodyClothSlot body, LegsClothSlot legs, FeetClothSlot feet)
    {
        _currentClothes = [hat, body, legs, feet];
        OnClothesChanged?.Invoke(Clothes);
    }

    public void OnNewHour(int hour) =>
        Wear(
            Array.FindAll(Clothes, worn => worn.Item is Cloth cloth && WearsAt(hour, cloth)),
            DecreaseConditionPerHour,
            showsLoss: true
        );

    public void OnClothDamage(float damage) =>
        Wear(Array.FindAll(Clothes, worn => !worn.IsEmpty), (int)damage, showsLoss: false);

    static bool WearsAt(int hour, Cloth cloth) =>
        hour % cloth.LossPerNHours != 0
        && Rng.Value <= InAppSystem.Instance.OffersData.ClothesConditionKoef
        && Rng.Value <= SaveSystem.Instance.Difficulty.ConditionLossCoef;

    void Wear(ClothSlot[] pieces, int points, bool showsLoss)
    {
        foreach (var worn in pieces)
        {
            worn.ChangeCondition(-points);
            if (worn.Condition > 0)
                continue;
            if (showsLoss)
                Thoughts.ShowChange(worn.Item!, -1);
            worn.LinkedSlot?.Clear();
            worn.Clear();
        }
        if (pieces.Length > 0)
            inventory.RefreshInventoryView();
    }
}
