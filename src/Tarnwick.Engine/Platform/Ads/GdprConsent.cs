/*
 * Carries the GDPR choice to IAds.SetConsent; an unset value reads Unknown.
 */
namespace Tarnwick.Engine;

public enum GdprConsent
{
    Unknown,
    Personalized,
    NonPersonalized,
}
