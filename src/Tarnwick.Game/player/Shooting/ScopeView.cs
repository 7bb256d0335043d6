namespace Tarnwick.Game;

/// <summary>Once the rifle's lens has cleared, the view is the scope's, behind its mask and cross-hairs.</summary>
sealed class ScopeView : Component
{
    const float ClearLensAlpha = 0.15f;
    const float RecoilDegrees = 3;
    const float SettlingRate = 8;

    internal Camera _opticCamera = null!;
    internal Material _opticMaterial = null!;
    internal SceneObject _mask = null!;

    float _kickDegrees;

    protected override void WhenEnabled() => ShootHandler.OnShoot += Kick;

    protected override void WhenDisabled() => ShootHandler.OnShoot -= Kick;

    protected override void LateInFrame()
    {
        _kickDegrees = Maths.Lerp(_kickDegrees, 0, SettlingRate * Time.Delta);
        _opticCamera.Object.LocalEulerAngles = new(-_kickDegrees, 0, 0);

        var isClear = _opticCamera.Enabled && _opticMaterial.Color.A < ClearLensAlpha;
        _opticCamera.Priority = isClear ? 1 : -1;
        _mask.SetActive(isClear);
    }

    // The hands are out of sight, so the view itself has to show the recoil.
    void Kick() => _kickDegrees = RecoilDegrees;
}
