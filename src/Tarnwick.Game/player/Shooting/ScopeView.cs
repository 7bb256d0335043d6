namespace Tarnwick.Game;

/// <summary>Once the rifle's lens has cleared, the view is the scope's, behind its mask and cross-hairs.</summary>
sealed class ScopeView : Component
{
    const float ClearLensAlpha = 0.15f;

    internal Camera _opticCamera = null!;
    internal Material _opticMaterial = null!;
    internal SceneObject _mask = null!;

    protected override void LateInFrame()
    {
        var isClear = _opticCamera.Enabled && _opticMaterial.Color.A < ClearLensAlpha;
        _opticCamera.Priority = isClear ? 1 : -1;
        _mask.SetActive(isClear);
    }
}
