namespace RustbowlRally.Game;

/// <summary>Glides the chase camera between its own view and a higher, farther one.</summary>
public sealed class ViewSwitch : Component
{
    const float FarDistance = 1.7f, FarHeight = 2.8f, FarAim = 2.6f, GlideSeconds = 0.45f;

    /// <summary>The chase view: how far behind and above the car the camera is, and how far above the car it looks.</summary>
    (float Distance, float Height, float Aim) chase;

    bool isFar;
    float glide;

    protected override void OnFrame()
    {
        isFar ^= CarView.check();
        var goal = isFar ? 1 : 0;
        if (glide == goal)
            return;
        var camera = Require<CarCameras>();
        if (glide == 0)
            chase = (camera.distance, camera.height, camera.height + camera.pitchAngle);
        glide = Maths.MoveTowards(glide, goal, Clock.Delta / GlideSeconds);
        var share = Maths.Smooth(0, 1, glide);
        camera.distance = chase.Distance * float.Lerp(1, FarDistance, share);
        camera.height = chase.Height * float.Lerp(1, FarHeight, share);
        camera.pitchAngle = chase.Aim * float.Lerp(1, FarAim, share) - camera.height;
    }
}
