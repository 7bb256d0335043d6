namespace Tarnwick.Engine;

/// <summary>What lies beneath this object is neither drawn nor hit outside its rectangle.</summary>
public sealed class ClipArea : UIComponent;
