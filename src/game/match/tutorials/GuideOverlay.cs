namespace RustbowlRally.Game;

/// <summary>
/// What the Combat and the Kingdom tutorial share: a backdrop that is their button, instructions that fade with it, and the power
/// to lift single driving buttons over it.
/// </summary>
public abstract class GuideOverlay : UIMsgProcessor
{
    public const float BGAlpha = 0.5411765f;

    /// <summary>The depths of a driving button under the backdrop, and over it.</summary>
    public const int ControllerNormalDepth = 3, ControllerGuideDepth = 7;

    protected const string LeftSprite = "CtlLeftSprite", RightSprite = "CtlRightSprite",
        DownSprite = "CtlDownSprite", UpSprite = "CtlUpSprite";
    protected const string UpButton = "CtlUp";

    static readonly Control[] DrivingKeys = [Control.Throttle, Control.Brake, Control.Left, Control.Right, Control.Handbrake];
    static readonly Colour Grey = new(0.5f, 0.5f, 0.5f, 1);

    public required SceneObject info, BG;

    /// <summary>The highlight on the accelerator.</summary>
    public required SceneObject circle;

    /// <summary>Says that the overlay is waiting for a click.</summary>
    public required SceneObject prompt;

    /// <summary>Step 1 waits for the click.</summary>
    protected int mStep = 1;

    /// <summary>The ending has begun.</summary>
    protected bool mHandlerMsg;

    public static void SetUIWidgetDepth(string name, int depth) => SceneObject.Find(name)?.Require<Widget>().Depth = depth;

    public static void SetUIWidgetGray(string name, Colour colour) => SceneObject.Find(name)?.Require<Widget>().Colour = colour;

    public void PlayBGInfoDisplay(float delay, float duration)
    {
        BG.Require<Widget>().Alpha = 0;
        BG.Fade(0, BGAlpha, duration, delay);
        info.Fade(0, 1, duration, delay);
    }

    public void PlayBGInfoVanish(float delay, float duration)
    {
        BG.Fade(BGAlpha, 0, duration, delay);
        info.Fade(1, 0, duration, delay);
    }

    public static void StopCar()
    {
        MobileCarController.GuideController = true;
        PlayerCar.Find()?.Require<GameCarFightData>().StopCarImmediately();
    }

    protected static void SetDepths(int depth, params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            SetUIWidgetDepth(name, depth);
    }

    /// <summary>Lets the player drive, and draws the eye to the accelerator.</summary>
    protected void PointAtAccelerator()
    {
        TintOtherButtons(Grey);
        SetUIWidgetDepth(UpButton, ControllerGuideDepth);
        circle.Show();
        prompt.Hide();

        // The greyed buttons must still work, or a player who has missed the mark could never turn round.
        BG.Require<HitBox>().Enabled = false;
    }

    protected void RestoreButtons()
    {
        SetDepths(ControllerNormalDepth, UpButton, DownSprite, UpSprite);
        TintOtherButtons(Colour.White);
        circle.Hide();
    }

    protected override void OnFirstFrame()
    {
        Object.FadeIn();
        circle.Hide();
    }

    protected override void OnFrame()
    {
        if (mStep == 1 && Array.Exists(DrivingKeys, static key => Input.WasPressed(key) || Input.Value(key) > 0))
            process();
    }

    static void TintOtherButtons(Colour colour)
    {
        foreach (var name in (ReadOnlySpan<string>)[LeftSprite, RightSprite, DownSprite])
            SetUIWidgetGray(name, colour);
    }
}
