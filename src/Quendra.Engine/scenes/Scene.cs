namespace Quendra.Engine;

/// <summary>The running scene, the nodes that outlive it, and the way from one scene to the next.</summary>
public static class Scene
{
    static readonly PerRun<State> Current = new(() => new State());

    public static string ActiveName => Current.Value.ActiveName;

    /// <summary>The parent of the running scene and of the persistent nodes.</summary>
    public static Node Root => Current.Value.Root;

    /// <summary>The parent of everything that ends with the running scene.</summary>
    internal static Node Stage => Current.Value.Stage;

    internal static bool IsLeaving => Current.Value.Next is not null;

    public static void Register(string name, Func<Node> template) => Current.Value.Templates[name] = template;

    /// <summary>Replaces the running scene at the end of the frame; the caller's code runs on.</summary>
    public static void Load(string name) => Current.Value.Next = (name, TemplateOf(name));

    /// <summary>Builds a scene over the next frames and holds it until its activation is allowed.</summary>
    public static SceneLoad LoadInBackground(string name)
    {
        var load = new SceneLoad();
        Stage.Run(load.Build(TemplateOf(name), scene => Current.Value.Next = (name, () => scene)));
        return load;
    }

    /// <summary>Adds a node at the top of the running scene.</summary>
    public static T Add<T>(T node) where T : Node => Stage.Add(node);

    /// <summary>Adds a node that survives every scene load.</summary>
    public static T AddPersistent<T>(T node) where T : Node => Root.Add(node);

    /// <summary>The first live node of a type.</summary>
    public static T? Find<T>() where T : class => Root.Find<T>();

    /// <summary>The first live node of a type that the scene cannot be without.</summary>
    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{ActiveName} has no active {typeof(T).Name}.");

    internal static void QueueStart(Node node) => Current.Value.Starting.Enqueue(node);

    internal static void DestroyAtEndOfFrame(Node node) => Current.Value.Doomed.Enqueue(node);

    internal static void RunStartSteps()
    {
        while (Current.Value.Starting.TryDequeue(out var node))
            node.Start();
    }

    internal static void EndFrame()
    {
        var state = Current.Value;
        while (state.Doomed.TryDequeue(out var node))
            node.DestroyNow();
        if (state.Next is not var (name, template))
            return;

        state.Next = null;
        state.Stage.DestroyNow();
        state.Stage = state.Root.Add(new Node { Name = name });
        state.ActiveName = name;
        state.Stage.Add(template());
    }

    static Func<Node> TemplateOf(string name) =>
        Current.Value.Templates.GetValueOrDefault(name) ?? throw new FatalException($"There is no scene named \"{name}\".");

    sealed class State
    {
        public readonly Dictionary<string, Func<Node>> Templates = [];
        public readonly Queue<Node> Starting = new(), Doomed = new();
        public readonly Node Root = Node.CreateRoot();
        public (string Name, Func<Node> Template)? Next;
        public string ActiveName = "";
        Node? _stage;

        public Node Stage
        {
            get => _stage ??= Root.Add(new Node());
            set => _stage = value;
        }
    }
}
