namespace RustbowlRally.Engine;

public abstract partial class Component
{
    /// <summary>This object's body, or its static collider, has begun to touch another. The report is valid during the call only.</summary>
    protected virtual void OnContact(Contact contact) { }

    /// <summary>
    /// On a trigger's object, <paramref name="other"/> is what came in. On that collider's object and its body's, it is the trigger.
    /// </summary>
    protected virtual void OnTriggerEntered(Collider other) { }

    /// <inheritdoc cref="OnTriggerEntered"/>
    protected virtual void OnTriggerLeft(Collider other) { }

    internal static void ReportContact(SceneObject target, Contact contact) =>
        Report(target, contact, static (component, contact) => component.OnContact(contact));

    internal static void ReportTrigger(SceneObject target, Collider other, bool entered) => Report(target, other, entered
        ? static (component, other) => component.OnTriggerEntered(other)
        : static (component, other) => component.OnTriggerLeft(other));

    static void Report<T>(SceneObject target, T news, Action<Component, T> hook)
    {
        for (var i = 0; i < target.Components.Count; i++)
            if (target.Components[i].IsRunning)
                Log.Guard(target.Components[i], news, hook);
    }
}
