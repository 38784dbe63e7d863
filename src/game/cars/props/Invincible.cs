namespace RustbowlRally.Game;

/// <summary>A few seconds in which collisions and explosions leave the car alone.</summary>
public class Invincible : PropController
{
    readonly PropDuration mPropDuration = new(PropData.PropDuration_Invincible);
    AudioSource? mAudioSource;

    public override bool isReady() => true;

    public override void begin()
    {
        if (Owner.isPlayer())
            (mAudioSource ??= Object.Add(new AudioSource { Clip = PrefabSources.GetSoundDefense() })).PlayIfSoundIsOn();
        mPropDuration.reset();
        Owner.Require<CarEffect>().startInvincible();
    }

    public void update(float deltaTime) => mPropDuration.update(deltaTime);

    /// <summary>While it runs, asking also puts the spent prop away.</summary>
    public bool isInvincible()
    {
        if (mPropDuration.finish())
            return false;
        Object.SetActive(false);
        return true;
    }
}
