/*
 * Carries the CCPA choice to IAds.SetConsent; an unset value reads Unknown.
 */
namespace Tarnwick.Engine;

public enum CcpaConsent
{
    Unknown,
    OptIn,
    OptOut,
}
