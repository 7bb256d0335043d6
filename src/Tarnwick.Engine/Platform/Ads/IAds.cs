namespace Tarnwick.Engine;

public interface IAds
{
    void SetConsent(GdprConsent gdpr, CcpaConsent ccpa);

    void RequestTrackingPermission(IConsentListener listener);

    /// <summary>Starts loading both kinds of ad. Nothing is loaded before this.</summary>
    void Initialize(string key, IAdsListener listener);

    bool IsLoaded(AdKind kind);

    bool Allows(AdKind kind, string placement);

    void Show(AdKind kind, string placement);
}
