namespace RustbowlRally.Tests;

/// <summary>An empty world in which probes write the hooks that they get into one journal.</summary>
public abstract class RuntimeFixture : RunFixture
{
    readonly List<string> journal = [];

    /// <summary>A frame is exactly one physics step long.</summary>
    protected RuntimeFixture() : base(new(content: new(), adjust: host => host with { WaitsForLoads = false })) =>
        game.FrameSeconds = 0.02f;

    protected static ContentLibrary Content => World.Current.Content;

    protected void Note(string entry) => journal.Add(entry);

    /// <summary>Empties the journal, and returns those of its entries that end in one of the words, or all of them.</summary>
    protected string Noted(params string[] endings)
    {
        var text = string.Join(' ', journal.Where(entry => endings.Length == 0 || endings.Any(entry.EndsWith)));
        journal.Clear();
        return text;
    }

    /// <summary>A probe on a new object of that name.</summary>
    protected Probe Spawn(string name, Component? parent = null, string? on = null, Action<Probe>? act = null, bool enabled = true) =>
        new SceneObject(name, parent?.Transform).Add(new Probe(name, Note, on, act) { Enabled = enabled });

    /// <summary>Notes each hook as "name.hook", and acts on the one that it is told to.</summary>
    protected sealed class Probe(string name, Action<string> note, string? on = null, Action<Probe>? act = null) : Component, IMessageReceiver
    {
        public void Receive(string message, string argument) => Get($"{message}({argument})");

        protected override void OnCreated() => Get("created");
        protected override void OnEnabled() => Get("enabled");
        protected override void OnFirstFrame() => Get("first");
        protected override void OnPhysicsStep() => Get("step");
        protected override void OnFrame() => Get("frame");
        protected override void OnAfterFrame() => Get("after");
        protected override void OnDisabled() => Get("disabled");
        protected override void OnDestroyed() => Get("destroyed");

        void Get(string hook)
        {
            note($"{name}.{hook}");
            if (hook == on)
                act!(this);
        }
    }
}
