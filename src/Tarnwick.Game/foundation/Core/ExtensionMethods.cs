namespace Tarnwick.Game;

static class ExtensionMethods
{
    /// <summary>A uniformly chosen element, or the default value when there is none.</summary>
    public static T? PickRandom<T>(this IEnumerable<T>? collection)
    {
        var count = collection?.Count() ?? 0;
        return count == 0 ? default : collection!.ElementAt(Rng.Range(0, count));
    }

    public static bool CanDealDamage(this IWeapon weapon) => weapon.GetDamage() != 0;
}
