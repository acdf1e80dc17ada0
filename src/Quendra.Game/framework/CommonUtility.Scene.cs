namespace BaseSystem.Utility;

public static partial class CommonUtility
{
    /// <summary>The width and height of the world that a camera shows; the main camera's when there is none.</summary>
    public static Vector2 GetScreenSize(Camera? camera = null)
    {
        if (camera is null or { IsDestroyed: true })
            camera = Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");
        float height = 2 * camera.OrthographicSize;
        return new Vector2(height / Screen.Size.Y * Screen.Size.X, height);
    }

    /// <summary>A copy of the template at a resource path, under a parent or at the top of the scene.</summary>
    public static Node InstantiatePrefab(string prefabPath, Node? parentTransform = null)
    {
        var copy = Content.Instantiate(prefabPath);
        return parentTransform?.Add(copy) ?? Scene.Add(copy);
    }

    public static T? InstantiatePrefab<T>(string prefabPath, Node? parentTransform = null) where T : Node =>
        InstantiatePrefab(prefabPath, parentTransform).Find<T>();

    /// <summary>The node's active component of a type, which is added when there is none.</summary>
    public static T AddComponent<T>(Node gameObject) where T : Node, new() => gameObject.Find<T>() ?? gameObject.Add(new T());
}
