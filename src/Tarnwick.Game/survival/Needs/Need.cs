namespace Tarnwick.Game;

/// <summary>One need's value, from 0 to 1. It outlives scenes.</summary>
sealed class Need(NeedType type, float baseValue, Picture icon, string descriptionKey) : ConfigAssetWithSave
{
    public const string TemperatureNeedKey = "Need_Temperature";
    public const string HungerNeedKey = "Need_Hunger";
    public const string ThirstNeedKey = "Need_Thirst";
    public const string EnergyNeedKey = "Need_Energy";

    const float NeverSaved = -1;

    float _currentValue = 1;
    float _lastSavedValue = NeverSaved;
    bool _isValueLoaded;
    readonly float _baseValue = baseValue;
    readonly string _descriptionKey = descriptionKey;

    public event Action<float>? ValueChanged;
    public event Action<float>? OnInitValue;

    public NeedType Type => type;
    public Picture Icon => icon;
    public string DescriptionKey => _descriptionKey;

    string SaveName => $"Need_{type}";

    public float GetNormalizedValue() => _currentValue;

    public void Init()
    {
        if (!_isValueLoaded)
            _currentValue = _baseValue;
    }

    /// <summary>Announces the value even when it cannot move: that is how an empty need goes on hurting.</summary>
    public void Change(float delta) => Set(Maths.Clamp01(_currentValue + delta));

    public void Set(float value)
    {
        _currentValue = value;
        ValueChanged?.Invoke(value);
    }

    public override void Save()
    {
        if (_currentValue == _lastSavedValue)
            return;
        Preferences.SetFloat(SaveName, _currentValue);
        _lastSavedValue = _currentValue;
    }

    public override void Load()
    {
        _isValueLoaded = true;
        if (Preferences.Has(SaveName))
        {
            _currentValue = _lastSavedValue = Preferences.GetFloat(SaveName, 1);
            return;
        }

        var older = SaveStore.Load(SaveName, new NeedData { CurrentValue = _baseValue });
        _currentValue = _lastSavedValue = Maths.InverseLerp(older.MinValue, older.MaxValue, older.CurrentValue);
        OnInitValue?.Invoke(_currentValue);
        ValueChanged?.Invoke(_currentValue);
    }

    /// <summary>A new game also deletes the saved value, so the next save must write it whatever it is.</summary>
    public override void Refill()
    {
        _lastSavedValue = NeverSaved;
        Set(_baseValue);
    }
}
