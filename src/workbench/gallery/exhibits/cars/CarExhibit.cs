namespace RustbowlRally.Workbench;

/// <summary>Every car from its front and rear quarters, from the side and as its driver sees it.</summary>
sealed class CarExhibit : IExhibit
{
    public IEnumerable<Piece> Pieces() => Enumerable.Range(1, CarInfos.CarModeNumber).Select(Portrait);

    static Shot Portrait(int type)
    {
        SceneObject car = null!;
        Action<GameRun> From(float yaw, float pitch, float fill) => _ => CarStudio.Frame(car, yaw, pitch, fill);
        return new($"car-{type:00}", _ =>
        {
            CarStudio.Light();
            car = CarStudio.Park(type);
        })
        {
            Panes =
            [
                new(new(0, 0, 0.5f, 0.62f), From(38, 13, 1.2f)),
                new(new(0.5f, 0, 0.5f, 0.62f), From(145, 15, 1.2f)),
                new(new(0, 0.62f, 0.5f, 0.38f), From(90, 3, 1.35f)),
                new(new(0.5f, 0.62f, 0.25f, 0.38f), From(180, 16, 1.1f)),
                new(new(0.75f, 0.62f, 0.25f, 0.38f), run =>
                {
                    PrefabSources.GetEffectInvinsible(type)!.Create(car.Transform).Transform.LocalPosition = EffectData.GetInvinsiblePosition(type);
                    From(-50, 22, 0.7f)(run);
                }),
            ],
        };
    }
}
