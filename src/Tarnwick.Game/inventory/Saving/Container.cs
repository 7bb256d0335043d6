using System.Text.Json.Serialization;

namespace Tarnwick.Game;

/// <summary>The saved form of a set of slots: parallel lists of ids, counts and conditions, and where the set stands.</summary>
sealed class Container
{
    public List<int> _itemsIds = [];
    public List<int> _itemsCounts = [];
    public List<int> _itemsConditions = [];
    public float _maxWeight;
    public Vector3 _position;
    public Vector3 _angle;
    public bool IsShop;
    public bool IsTrash;
    public bool IsSmallCrafted;
    public bool IsLargeCrafted;
    public bool IsSmallConstruction;
    public bool IsLargeConstruction;

    public Container() { }

    public Container(IEnumerable<Slot> slots)
    {
        foreach (var entry in slots.Unbundled())
        {
            _itemsIds.Add(ItemsList.Instance.GetItemID(entry.Item!));
            _itemsCounts.Add(entry.Quantity);
            _itemsConditions.Add(entry.Condition);
        }
    }

    /// <summary>The record of one worn cell.</summary>
    public Container(Slot slot)
        : this([slot]) => IsTrash = true;

    public Container(float maxWeight, IEnumerable<Slot> slots, Vector3 pos, Vector3 angle, bool isShop)
        : this(slots)
    {
        _maxWeight = maxWeight;
        _position = pos;
        _angle = angle;
        IsShop = isShop;
    }

    [JsonIgnore]
    public List<int> IDs => _itemsIds;

    [JsonIgnore]
    public List<int> Counts => _itemsCounts;

    [JsonIgnore]
    public List<int> Conditions => _itemsConditions;

    [JsonIgnore]
    public Vector3 Position => _position;

    [JsonIgnore]
    public Vector3 Angle => _angle;

    /// <summary>Whether two stored vectors count as the same.</summary>
    public static bool Coincide(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;

    /// <summary>Compares contents and pose; the weight limit and the flags do not count.</summary>
    public bool IsEqual(Container container) =>
        Coincide(_position, container._position)
        && Coincide(_angle, container._angle)
        && IDs.SequenceEqual(container.IDs)
        && Counts.SequenceEqual(container.Counts)
        && Conditions.SequenceEqual(container.Conditions);

    public void AddLocalAngle(Vector3 additiveAngle) => _angle.Y += additiveAngle.Y;

    /// <summary>One new slot for each entry. An entry whose item the registry does not know is left out.</summary>
    public List<Slot> ToSlots(bool asNew = false)
    {
        var registry = ItemsList.Instance.Items;
        List<Slot> slots = [];
        for (var i = 0; i < IDs.Count; i++)
        {
            if (IDs[i] >= 0 && IDs[i] < registry.Count)
                slots.Add(new Slot(registry[IDs[i]], Counts[i], asNew ? Slot.FullCondition : Conditions[i]));
            else
                Log.Warning($"Skipped a saved item with the unknown id {IDs[i]}");
        }
        return slots;
    }
}
