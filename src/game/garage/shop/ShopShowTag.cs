namespace RustbowlRally.Game;

/// <summary>Opens one of the shop's two tabs and shuts the other.</summary>
public sealed class ShopShowTag : UIMsgProcessor
{
    public required SceneObject selectedTag, unselectedTag, otherSelectedTag, otherUnselectedTag, showTag, hideTag;

    public override void process()
    {
        Showing.HideAll([otherSelectedTag, unselectedTag, hideTag]);
        Showing.ShowAll([otherUnselectedTag, selectedTag, showTag]);
    }
}
