namespace Tarnwick.Engine;

public sealed class ScenePicture(int width, int height, Action<SceneObject> build) : SizedPicture(width, height)
{
    /// <summary>Builds the set, on any thread. It is never brought to life.</summary>
    public SceneObject Build()
    {
        SceneObject root = null!;
        Workshop.Build(() =>
        {
            root = new SceneObject("Picture set");
            root.SetActive(false);
            build(root);
        });
        return root;
    }
}
