/*
 * SetEvents ties the handlers to the game's events and ClearEvents unties the same ones. A handler
 * chooses a clip and hands it to PlaySound for full volume, while footsteps and hurts go through
 * their arrays in turn with PlayNext, at half volume. All of them end in Play, which alone reaches
 * the audio source and drops the sound when the setting is off. The footstep clips are replaced
 * whenever SurfaceHandler announces a surface.
 */
namespace Tarnwick.Game;

/// <summary>Plays the player's own sounds and those of the interface, in answer to the game's events.</summary>
sealed partial class SoundSystem : SingletonBehaviour<SoundSystem>, IEventable
{
    const float MinDelayBetweenConsuming = 1;
    const float BodyVolume = 0.5f;

    internal AudioSource _playerAudioSource = null!;
    internal AudioClip[] _footsteps = [];
    internal AudioClip[] _hurts = [];
    internal AudioClip[] _addFuel = [];

    /// <summary>In the order of <see cref="NeedType"/>.</summary>
    internal AudioClip[] _onLowNeeds = [];
    internal AudioClip _whoosh = null!;
    internal AudioClip _openContainer = null!;
    internal AudioClip _startSleep = null!;
    internal AudioClip _onWearCloth = null!;
    internal AudioClip _onCollect = null!;
    internal AudioClip _questComplete = null!;
    internal AudioClip _inventoryStartDrag = null!;
    internal AudioClip _inventoryFinishDrag = null!;
    internal AudioClip _inventoryTrashItem = null!;
    internal AudioClip _inventoryRepairCloth = null!;
    internal AudioClip _inventoryRepairTool = null!;
    internal AudioClip _inventoryRepairWeapon = null!;
    internal AudioClip _click = null!;

    /// <summary>
    /// Index of the footstep played last; PlayNext moves it on before playing.
    /// </summary>
    int _footstepNumber;
    int _hurtNumber;
    float _lastConsumeSound;

    /// <summary>
    /// Read from the settings at each use, so turning the switch takes effect with the next sound
    /// and needs no event.
    /// </summary>
    public bool IsActive => Settings.Instance.Sound;

    public void TryToClick() => PlaySound(_click);

    public void PlaySound(AudioClip? clip) => Play(clip, volume: 1);

    /// <summary>
    /// A handler added here must be removed in ClearEvents too, or its event would still reach this
    /// object afterwards.
    /// </summary>
    public void SetEvents()
    {
        RigidbodyFirstPersonController.OnFootstep += OnFootstep;
        SurfaceHandler.OnChangeSurface += OnChangeSurface;
        HealthController.OnGettingOutsideDamage += OnGettingOutsideDamage;
        InventoryDragHandler.OnStartDrag += OnStartDrag;
        InventoryDragHandler.OnFinishDrag += OnFinishDrag;
        InventoryDragHandler.OnRepair += OnRepair;
        InventoryManager.OnAddToTrash += OnAddToTrash;
        InventoryManager.OnWearCloth += OnWearCloth;
        PlayerHandsView.OnStartHitSignal += OnStartHitSignal;
        Bonfire.OnAddingFuel += OnAddingFuel;
        InteractionHandler.OnOpenContainer += OnOpenContainer;
        SleepUI.OnSleepButtonClicked += OnSleepButtonClicked;
        ItemUsageController.OnConsumeItem += OnConsumeItem;
        CraftWindow.OnStartCraftProcess += OnStartCraftProcess;
        CollectableResource.OnCollectSound += OnCollectSound;
        NeedThought.OnLowValue += OnLowValue;
        QuestSystem.OnCompleteQuest += OnCompleteQuest;
        SetWeaponEvents();
    }

    public void ClearEvents()
    {
        RigidbodyFirstPersonController.OnFootstep -= OnFootstep;
        SurfaceHandler.OnChangeSurface -= OnChangeSurface;
        HealthController.OnGettingOutsideDamage -= OnGettingOutsideDamage;
        InventoryDragHandler.OnStartDrag -= OnStartDrag;
        InventoryDragHandler.OnFinishDrag -= OnFinishDrag;
        InventoryDragHandler.OnRepair -= OnRepair;
        InventoryManager.OnAddToTrash -= OnAddToTrash;
        InventoryManager.OnWearCloth -= OnWearCloth;
        PlayerHandsView.OnStartHitSignal -= OnStartHitSignal;
        Bonfire.OnAddingFuel -= OnAddingFuel;
        InteractionHandler.OnOpenContainer -= OnOpenContainer;
        SleepUI.OnSleepButtonClicked -= OnSleepButtonClicked;
        ItemUsageController.OnConsumeItem -= OnConsumeItem;
        CraftWindow.OnStartCraftProcess -= OnStartCraftProcess;
        CollectableResource.OnCollectSound -= OnCollectSound;
        NeedThought.OnLowValue -= OnLowValue;
        QuestSystem.OnCompleteQuest -= OnCompleteQuest;
        ClearWeaponEvents();
    }

    /// <summary>
    /// The position is not used: steps come from the player's own source.
    /// </summary>
    void OnFootstep(Vector3 position) => PlayNext(_footsteps, ref _footstepNumber);

    /// <summary>
    /// Since PlayNext moves on before it plays, the first step on a new surface is clip 1, or clip
    /// 0 if there is only one.
    /// </summary>
    void OnChangeSurface(AudioClip[] steps) => (_footsteps, _footstepNumber) = (steps, 0);

    void OnGettingOutsideDamage() => PlayNext(_hurts, ref _hurtNumber);

    void OnStartDrag() => PlaySound(_inventoryStartDrag);

    void OnFinishDrag() => PlaySound(_inventoryFinishDrag);

    void OnAddToTrash() => PlaySound(_inventoryTrashItem);

    void OnStartHitSignal() => PlaySound(_whoosh);

    void OnAddingFuel() => PlayAny(_addFuel);

    void OnOpenContainer() => PlaySound(_openContainer);

    void OnSleepButtonClicked() => PlaySound(_startSleep);

    void OnStartCraftProcess(Receipt recipe) => PlaySound(recipe.CraftSound);

    void OnWearCloth(Slot slot) => PlaySound(_onWearCloth);

    /// <summary>
    /// The flag decides, not the clip: an individual clip that is null is not replaced by the
    /// common one.
    /// </summary>
    void OnCollectSound(bool isIndividual, AudioClip? clip) => PlaySound(isIndividual ? clip : _onCollect);

    /// <summary>
    /// The need's value is the index, so a need without an entry in the array throws here.
    /// </summary>
    void OnLowValue(NeedType need) => PlaySound(_onLowNeeds[(int)need]);

    void OnCompleteQuest(Quest quest, int number) => PlaySound(_questComplete);

    void OnRepair(ItemFilterType kind) =>
        PlaySound(
            kind switch
            {
                ItemFilterType.Instrument => _inventoryRepairTool,
                ItemFilterType.Weapon => _inventoryRepairWeapon,
                ItemFilterType.Cloth => _inventoryRepairCloth,
                _ => null,
            }
        );

    void OnConsumeItem(Item item)
    {
        // The switch is checked here as well as in Play, or food eaten in silence would start the
        // delay. A refused sound does not restart it: after one at 10.0 seconds, 10.6 is refused
        // and 11.1 plays.
        if (!IsActive || item is not Food food || Time.Now - _lastConsumeSound <= MinDelayBetweenConsuming)
            return;
        _lastConsumeSound = Time.Now;
        PlaySound(food.ConsumeSound);
    }

    /// <summary>
    /// Plays the clips in a fixed round: with three clips and position 2, (2 + 1) % 3 leads back to
    /// 0. The position is passed by reference, so each round keeps its place in its own field
    /// between calls.
    /// </summary>
    void PlayNext(AudioClip[] cycle, ref int position)
    {
        // An empty array must stop here, because the remainder by zero below would throw. With
        // sound off the position stays where it is.
        if (!IsActive || cycle.Length == 0)
            return;
        position = (position + 1) % cycle.Length;
        Play(cycle[position], BodyVolume);
    }

    void PlayAny(AudioClip[] takes) => PlaySound(takes.PickRandom());

    /// <summary>
    /// Callers need no check of the switch, unless they change state of their own, as PlayNext and
    /// OnConsumeItem do.
    /// </summary>
    void Play(AudioClip? clip, float volume)
    {
        if (IsActive)
            _playerAudioSource.PlayOneShot(clip, volume);
    }
}
