namespace RustbowlRally.Game;

/// <summary>The button bus: takes a click to every processor of the button's type.</summary>
public static class UIMsgBridge
{
    static readonly List<UIMsgProcessor> processors = [];

    public static void addProcessor(UIMsgProcessor processor) => processors.Add(processor);

    public static void removeProcessor(UIMsgProcessor processor) => processors.Remove(processor);

    /// <summary>Presses a button by its type. A processor that a reaction creates hears the same press.</summary>
    public static void receiveMsg(SceneObject? sender, ButtonType type)
    {
        for (var i = 0; i < processors.Count; i++)
        {
            var processor = processors[i];
            if (processor.buttonType != type)
                continue;
            processor.sender = sender;
            processor.process();
        }
    }

    public static void reset() => processors.Clear();
}
