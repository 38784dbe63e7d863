namespace RustbowlRally.Tests;

/// <summary>A run with no scene, in which the bridge and the store stand and the saved state has been read.</summary>
public abstract class CoreFixture : IDisposable
{
    protected readonly GameRun game;

    protected CoreFixture()
    {
        SpriteContent.Register(Content);
        game = new(content: Content);
        Open();
    }

    /// <summary>Only the sprites, unless a test adds to it.</summary>
    protected ContentLibrary Content { get; } = new();

    /// <summary>Every game event since the run began.</summary>
    protected List<Message> Messages { get; } = [];

    /// <summary>Every analytics event, as its name and parameter.</summary>
    protected string[] Events => [.. game.Lines.Where(line => line.StartsWith("Analytics: ")).Select(line => line.Split(": ")[1])];

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AddBridgeAndStore()
    {
        new SceneObject("Bridge").Add<AndroidVornInteract>();
        new SceneObject("Store").Add<BillingManager>();
    }

    /// <summary>A button that fills the screen.</summary>
    protected static SceneObject AddButton(string name, ButtonType type)
    {
        var button = ScreenRoot.Create().Object.AddChild(name);
        button.Add(new Widget { Size = ScreenRoot.Size });
        button.Add(new ButtonClickMsg { buttonType = type });
        return button;
    }

    protected void Restart(int daysLater = 0, bool crash = false)
    {
        game.Calendar.Now += TimeSpan.FromDays(daysLater);
        game.Restart(crash);
        Open();
    }

    void Open()
    {
        Messages.Clear();
        _ = new Listener(Messages.Add);
        AddBridgeAndStore();
        GlobalManager.init();
    }

    protected sealed class Listener(Action<Message> hear) : MessageHandler
    {
        public override bool handle(Message message)
        {
            hear(message);
            return true;
        }
    }
}
