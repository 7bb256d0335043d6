namespace Tarnwick.Engine;

static class Listeners
{
    /// <summary>Calls every listening component of an object; one that fails does not keep the news from the rest.</summary>
    public static void Tell<TListener, TNews>(SceneObject target, TNews news, Action<TListener, TNews> tell)
    {
        for (var i = 0; i < target.Components.Length; i++)
        {
            if (target.Components[i] is not TListener listener)
                continue;
            try
            {
                tell(listener, news);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, target);
            }
        }
    }
}
