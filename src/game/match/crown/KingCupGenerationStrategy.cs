namespace RustbowlRally.Game;

/// <summary>Places the match's one crown, again and again, at one of the arena's pairs of a crown point and a destination.</summary>
public sealed class KingCupGenerationStrategy
{
    /// <summary>The tutorial's pair, just ahead of the player's start on the island.</summary>
    public static readonly Vector3 GuideGenerationPosition = new(-34, 4.5f, 80.3f), GuideDestinationPosition = new(-29, 4.2f, 74.4f);

    /// <summary>Seconds before the first crown.</summary>
    const float NormalBeginTime = 10;

    readonly Vector3[] mGenerationPositon = Scene.getKingCupPosition(GlobalManager.VornSceneIndex);
    KingCup? kingCup;
    float mBeginTime = GlobalManager.GuideKingCup ? 0 : NormalBeginTime, mTimer;
    bool begin;

    /// <summary>The next crown is the tutorial's.</summary>
    bool mGuideKingCup = GlobalManager.GuideKingCup;

    public void update(float deltaTime)
    {
        if (begin || (mTimer += deltaTime) < mBeginTime)
            return;
        (mTimer, begin) = (0, true);
        createKingCupRandomly();
    }

    public void createKingCupRandomly()
    {
        var index = randomIndex();
        var crown = createKingCup(mGuideKingCup ? GuideGenerationPosition : mGenerationPositon[index]);
        crown.setWeaponGenerationStrategy(this);
        crown.setDestinatnion(mGuideKingCup ? GuideDestinationPosition : mGenerationPositon[index + 1]);
        if (!mGuideKingCup)
        {
            crown.SendKingCupGenerationMsg();
            new Message(Message.Msg_KingCupGenerated, obj1: crown).Send();
        }
        mGuideKingCup = false;
    }

    /// <summary>Destinations count as such points too.</summary>
    public void ResetPositonToClosestValidPoint()
    {
        if (kingCup?.GetTriggerTransform() is { } crown)
            crown.Position = mGenerationPositon.MinBy(point => Vector3.DistanceSquared(point, crown.Position));
    }

    /// <summary>After the tutorial, the match begins with the usual wait.</summary>
    public void Reset()
    {
        (mBeginTime, begin) = (NormalBeginTime, false);
        kingCup?.ResetFromGuide();
    }

    /// <summary>The first point of a pair.</summary>
    int randomIndex() => 2 * TarvoMath.random(0, mGenerationPositon.Length / 2);

    KingCup createKingCup(Vector3 position)
    {
        kingCup ??= PrefabSources.GetKingCupContainer()!.Create(position, Quaternion.Identity).Require<KingCup>();
        kingCup.Refresh();
        kingCup.Transform.Position = position;
        return kingCup;
    }
}
