namespace RustbowlRally.Engine;

/// <summary>Compares what is in each trigger with what was there a step ago, so that leaving is noticed however it came about.</summary>
sealed class TriggerWatch
{
    List<Visit> inside = new(32), before = new(32);

    public bool Holds(Collider trigger, RigidBody body)
    {
        foreach (var visit in inside)
            if (visit.Trigger == trigger && visit.Body == body)
                return true;
        return false;
    }

    public void Report(ColliderSet colliders, List<RigidBody> bodies)
    {
        (inside, before) = (before, inside);
        inside.Clear();
        foreach (var trigger in colliders.Triggers)
            trigger.Refresh();
        foreach (var body in bodies)
            foreach (var visitor in body.Solids)
            {
                var reach = visitor.Bounds;
                foreach (var trigger in colliders.Triggers)
                    if (trigger.Reach.Overlaps(reach) && colliders.Meet(visitor, trigger) && trigger.Shape.Overlaps(visitor.Shape))
                        inside.Add(new(trigger, visitor, body));
            }

        foreach (var visit in before)
            if (!inside.Contains(visit))
                Tell(visit, entered: false);

        // An earlier report may have put either away: of two cars that reach a pick-up in one step, only one gets it.
        for (var i = 0; i < inside.Count; i++)
        {
            if (before.Contains(inside[i]))
                continue;
            if (inside[i].Trigger.IsRunning && inside[i].Visitor.IsRunning)
                Tell(inside[i], entered: true);
            else
                inside.RemoveAt(i--);
        }
    }

    static void Tell(Visit visit, bool entered)
    {
        Component.ReportTrigger(visit.Trigger.Object, visit.Visitor, entered);
        Component.ReportTrigger(visit.Visitor.Object, visit.Trigger, entered);
        if (visit.Body.Object != visit.Visitor.Object)
            Component.ReportTrigger(visit.Body.Object, visit.Trigger, entered);
    }

    readonly record struct Visit(Collider Trigger, Collider Visitor, RigidBody Body);
}
