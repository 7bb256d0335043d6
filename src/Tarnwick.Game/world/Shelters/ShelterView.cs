/*
 * Swaps a shelter's model as its condition falls and shows the ruin at collapse. It listens to
 * OnChangeCondition from its start until OnDestroyShelter, which Shelter calls just before it
 * deactivates its own object.
 */
namespace Tarnwick.Game;

/// <summary>Shows a shelter's wear in steps, and leaves a ruin behind.</summary>
sealed class ShelterView : Component
{
    /// <summary>From new to worn.</summary>
    internal SceneObject[] _shelterModels = [];
    internal SceneObject _destroyedShelterModel = null!;

    Shelter? _shelter;

    public void OnDestroyShelter()
    {
        ShowOnly(-1);
        // Freed from the shelter, whose object is switched off next and would hide a child with
        // it.
        _destroyedShelterModel.SetParent(null);
        _destroyedShelterModel.SetActive(true);
        _shelter?.OnChangeCondition -= OnChangeCondition;
    }

    protected override void WhenStarted()
    {
        _shelter = Object.Require<Shelter>();
        _shelter.OnChangeCondition += OnChangeCondition;
        OnChangeCondition(_shelter.Condition);
    }

    /// <summary>
    /// Equal steps: of three models, condition 0.5 gives (int)1.5 = 1, and 0 gives 3, clamped to
    /// the last, 2.
    /// </summary>
    void OnChangeCondition(float share) =>
        ShowOnly(Math.Clamp((int)((1 - share) * _shelterModels.Length), 0, _shelterModels.Length - 1));

    void ShowOnly(int index)
    {
        for (int i = 0; i < _shelterModels.Length; i++)
            _shelterModels[i].SetActive(i == index);
    }
}
