namespace RustbowlRally.Game;

/// <summary>Showing a screen shows everything on it. This closes its dialogs again.</summary>
public sealed class TarvoScreen : Component
{
    public SceneObject[] resetHide = [];

    readonly List<SceneObject> dynamicDialog = [];

    public void reset() => resetHide.Concat(dynamicDialog).HideAll();

    public void AddDynamicDialog(SceneObject dialog) => dynamicDialog.Add(dialog);

    public void RemoveDynamicDialog(SceneObject dialog) => dynamicDialog.Remove(dialog);
}
