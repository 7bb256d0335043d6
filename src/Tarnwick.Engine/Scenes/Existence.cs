using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Engine;

public static class Existence
{
    /// <summary>False for null, and for an object or component that has been destroyed.</summary>
    public static bool Exists<T>([NotNullWhen(true)] this T? thing)
        where T : class =>
        thing switch
        {
            SceneObject sceneObject => !sceneObject.IsDestroyed,
            Component component => !component.IsRemoved && component.Object?.IsDestroyed != true,
            _ => thing is not null,
        };
}
