/*
 * Names the steps that Component.Dispatch turns into virtual calls; a new one needs a case there.
 */
namespace Tarnwick.Engine;

enum Callback
{
    Created,
    Enabled,
    Started,
    FixedStep,
    Frame,
    Late,
    Disabled,
    Destroyed,
    FocusChanged,
    Quitting,
}
