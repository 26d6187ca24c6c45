namespace Quellmark.Engine;

/// <summary>
/// One behaviour of a node. Its public settable members are its settings: layouts set them and copies keep them.
/// For work in every frame it implements <see cref="ITicking"/>, <see cref="ILateTicking"/> or
/// <see cref="IFixedTicking"/>. An exception that leaves a hook is logged, and the frame goes on.
/// </summary>
public abstract class Component
{
    private Node? node;
    private bool enabled = true;
    private bool created;
    private bool started;
    private bool removed;
    private bool buried;

    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");
        internal set => node = value;
    }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, and on a live node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => removed || node is { IsDestroyed: true };

    /// <summary>One bit for each of the ticker's lists that holds this component.</summary>
    internal int TickLists { get; set; }

    internal bool MayTick => IsRunning && started;

    /// <summary>Takes this component off its node.</summary>
    public void Destroy()
    {
        removed = true;
        Node.ComponentList.Remove(this);
        Refresh();
        Bury();
    }

    /// <summary>Starts a routine that ends with this component; switching the node off does not stop it.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routine.Start(steps, this);

    /// <summary>Runs the action after that many scaled seconds, unless this component is destroyed by then.</summary>
    public Routine After(float seconds, Action action) => Routine.After(seconds, action, this);

    internal static Component Make(Type type) =>
        // A downloaded template may name any type, so it is checked before its constructor runs.
        type.IsSubclassOf(typeof(Component)) && Activator.CreateInstance(type) is Component made
            ? made
            : throw new ArgumentException($"{type} is no component.");

    internal void Refresh()
    {
        if (!created && node is { IsLive: true } && !removed)
        {
            created = true;
            Guard.Run(this, static self => self.OnCreated());
        }

        var shouldRun = enabled && !removed && node is { IsLive: true };
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Ticker.Enlist(this, needsStart: !started);
            Guard.Run(this, static self => self.OnActivated());
        }
        else
        {
            Guard.Run(this, static self => self.OnDeactivated());
        }
    }

    internal void Start()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Guard.Run(this, static self => self.OnStarted());
    }

    internal void Bury()
    {
        if (buried || !created)
            return;
        buried = true;
        Guard.Run(this, static self => self.OnDestroyed());
    }

    /// <summary>Once, when its node is first live with it, enabled or not.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Each time that it begins to run.</summary>
    protected virtual void OnActivated() { }

    /// <summary>Once, before its first tick, when whoever made it has had time to set it up.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnDeactivated() { }

    /// <summary>Once, if it was ever created.</summary>
    protected virtual void OnDestroyed() { }
}
