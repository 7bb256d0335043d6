namespace Tarnwick.Engine;

public sealed class ScenePicture(int width, int height, Action<SceneObject> build) : SizedPicture(width, height)
{
    /// <summary>Builds the set, inactive. The caller destroys it.</summary>
    public SceneObject Build()
    {
        var root = new SceneObject("Picture set");
        root.SetActive(false);
        build(root);
        return root;
    }
}
