/*
 * Lends out scene objects and keeps the returned ones inactive, in a stack for each template.
 * Spawn takes an idle object or makes one, and gives each one it makes a Member component that
 * marks it as pooled. Return finds that Member and lets it rest, which pushes the object back on
 * its template's stack.
 */
namespace Tarnwick.Engine;

/// <summary>Reuses short-lived objects. One that was destroyed meanwhile, with its parent or its scene, is forgotten.</summary>
public static class Pool
{
    static Dictionary<Template, Stack<SceneObject>> Idle => field ??= [];

    /// <summary>The object comes active, in the local pose that its template gives it.</summary>
    public static SceneObject Spawn(Template template, SceneObject? parent = null)
    {
        var spawned = TakeIdle(template, parent) ?? Enlist(template.Instantiate(parent));
        spawned.SetActive(true);
        return spawned;
    }

    public static SceneObject Spawn(
        Template template,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent = null
    )
    {
        var spawned = TakeIdle(template, parent) ?? Enlist(template.Instantiate(position, rotation, parent));
        (spawned.Position, spawned.Rotation) = (position, rotation);
        // Activated last, so that a reused object's callbacks see its new place.
        spawned.SetActive(true);
        return spawned;
    }

    /// <summary>The delay runs whatever becomes of the caller. An object that no pool made is destroyed.</summary>
    public static void Return(SceneObject spawned, float delay = 0)
    {
        if (!spawned.Exists())
            return;
        if (spawned.Get<Member>() is not { } member)
            spawned.Destroy(delay);
        else if (delay > 0)
            member.CallLater(nameof(Member.Rest), delay);
        else
            member.Rest();
    }

    static SceneObject Enlist(SceneObject made) =>
        made.Add(new Member(made.LocalPosition, made.LocalRotation, made.LocalScale)).Object;

    static SceneObject? TakeIdle(Template template, SceneObject? parent)
    {
        // Objects that are gone or doomed are popped and dropped until a usable one turns up or
        // the stack is empty.
        while (Idle.TryGetValue(template, out var idle) && idle.TryPop(out var candidate))
        {
            if (!candidate.Exists() || candidate.IsDoomed)
                continue;
            candidate.Require<Member>().Wake(parent);
            return candidate;
        }
        return null;
    }

    sealed class Member(Vector3 position, Quaternion rotation, Vector3 scale) : Component
    {
        /// <summary>
        /// Guards against a second return, which would push the object twice and lend it to two
        /// callers.
        /// </summary>
        bool _isResting;

        public void Wake(SceneObject? parent)
        {
            _isResting = false;
            // A delayed return may still be pending: due at 2 seconds, but returned at 1 and
            // spawned again at 1.5, the object would be taken from its new user.
            CancelCalls();
            Object.SetParent(parent, keepWorldPose: false);
            (Object.LocalPosition, Object.LocalRotation, Object.LocalScale) = (position, rotation, scale);
        }

        public void Rest()
        {
            if (_isResting)
                return;
            _isResting = true;
            Object.SetActive(false);
            // Detached, so that destroying the old parent does not take the idle object with it.
            Object.SetParent(null, keepWorldPose: false);
            Idle.TryAdd(Object.Template!, []);
            Idle[Object.Template!].Push(Object);
        }
    }
}
