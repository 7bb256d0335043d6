/*
 * Receives the tracking answer and the outcome of a consent info update.
 */
namespace Tarnwick.Engine;

public interface IConsentListener
{
    void OnTrackingPermission(TrackingPermission permission);

    void OnConsentInfoUpdated();

    void OnConsentInfoFailed();
}
