namespace RustbowlRally.Game;

/// <summary>Jolts the picture from side to side after a hard collision, further and further until the shake ends.</summary>
public sealed class CarCameraShake : Component
{
    /// <summary>The largest shift of any shake, as a fraction of the screen's width.</summary>
    public const float BaseShakeDelta = 0.2f;

    /// <summary>Long enough that a shake's first frame already moves the picture.</summary>
    const float FirstStepTime = 0.03f;

    public bool mIsShakeCamera;
    public float setShakeTime = 0.2f;
    public float shakeFps = 45;

    /// <summary>The largest shift of the running shake.</summary>
    public float shakeDelta = 0.005f;

    float shakeTime, frameTime;
    int sig = 1, count;
    Camera selfCamera = null!;

    /// <summary>Starts a shake, or gives the running one a new size.</summary>
    /// <param name="vel">The collision's speed in m/s.</param>
    public void Shake(float vel) => (mIsShakeCamera, shakeDelta) = (true, Maths.Clamp01(vel * 0.01f) * BaseShakeDelta);

    protected override void OnCreated() => selfCamera = Require<Camera>();

    protected override void OnFirstFrame() => Rewind();

    protected override void OnFrame()
    {
        if (!mIsShakeCamera)
            return;
        shakeTime -= Clock.Delta;
        if (shakeTime <= 0)
        {
            (selfCamera.Viewport, mIsShakeCamera) = (Rect.Whole, false);
            Rewind();
            return;
        }

        frameTime += Clock.Delta;
        if (frameTime <= 1 / shakeFps)
            return;
        frameTime = 0;
        if (++count == 2)
            (count, sig) = (0, -sig);
        selfCamera.Viewport = Rect.Whole with { X = shakeDelta * sig * (setShakeTime - shakeTime) / setShakeTime };
    }

    void Rewind() => (shakeTime, frameTime) = (setShakeTime, FirstStepTime);
}
