namespace RustbowlRally.Content.PickUps;

/// <summary>Makes the crown's model small while it rides over a car, where its full size would fill the driver's view.</summary>
sealed class ShrinkWhenCarried : Component
{
    const float CarriedScale = 0.55f, ScaleASecond = 2;

    KingCup Crown => field ??= Object.GetInParents<KingCup>()!;

    protected override void OnFrame() =>
        Transform.LocalScale = new(Maths.MoveTowards(Transform.LocalScale.X, Crown.kept ? CarriedScale : 1, ScaleASecond * Clock.Delta));
}
