namespace RustbowlRally.Tests;

/// <summary>A run with no scene, in which the bridge and the store stand and the saved state has been read.</summary>
public abstract class CoreFixture : RunFixture
{
    protected CoreFixture() : base(new(content: new()))
    {
        SpriteContent.Register(Content);
        Open();
    }

    /// <summary>Only the sprites, unless a test adds to it.</summary>
    protected static ContentLibrary Content => World.Current.Content;

    /// <summary>Every game event since the run began.</summary>
    protected List<Message> Messages { get; } = [];

    /// <summary>A button that fills the screen.</summary>
    protected static SceneObject AddButton(string name, ButtonType type)
    {
        var button = ScreenRoot.Create().Object.AddChild(name);
        button.Add(new Sprite { SpriteName = Plates.Blank, Size = ScreenRoot.Size });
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
        GameRun.AddBridgeAndStore();
        GlobalManager.init();
    }
}
