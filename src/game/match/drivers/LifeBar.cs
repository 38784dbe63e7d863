namespace RustbowlRally.Game;

/// <summary>A bar that shows a car's life by its width. Its left end stays put.</summary>
/// <param name="fullLength">In units.</param>
public abstract class LifeBar(int fullLength) : Component
{
    /// <summary>The child "Blood", unless another is set.</summary>
    public Sprite? mDisplay;

    protected GameCarFightData? mGameCarFightData;

    int mOldBlood = -1;

    protected override void OnFirstFrame() => mDisplay ??= Object.Child("Blood")?.Get<Sprite>();

    protected override void OnFrame()
    {
        if (mGameCarFightData is not { } car || mDisplay is null || (int)car.mLife == mOldBlood)
            return;
        mOldBlood = (int)car.mLife;
        var share = car.mLife / car.mFullLife;
        mDisplay.Width = mOldBlood == 0 ? 0 : (int)(share * fullLength);
        mDisplay.Transform.LocalPosition = new((mDisplay.Width - fullLength) / 2, 0, 0);
        OnLifeChanged(mDisplay, share);
    }

    protected virtual void OnLifeChanged(Sprite display, float share) { }
}
