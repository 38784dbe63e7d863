namespace RustbowlRally.Game;

public sealed partial class CarDamage
{
    /// <summary>In km/h: the least speed that hurts, and the speed from which a weapon adds its attack.</summary>
    const float HarmlessSpeed = 5, WeaponBiteSpeed = 20;

    /// <summary>In m/s.</summary>
    const float ShakingSpeed = 20;

    /// <summary>A wall throws the nose aside when it is met this far forward on the car, at less than this angle to its face.</summary>
    const float NoseZ = 0.5f, GlancingAngle = 45;

    /// <summary>For each kilogram of the car: the force aside for each degree and km/h, and the force upwards.</summary>
    const float WallPush = 8 * 0.015f, WallLift = 1.1f;

    protected override void OnContact(Contact contact)
    {
        var other = contact.OtherObject;
        if (!CanBeHurt || other.Layer == rocketLayer)
            return;
        var (ownWeapon, otherWeapon) = WeaponsIn(contact);
        var speed = contact.RelativeVelocity.Length();
        var kmh = speed * DocumentData.DriftVelocityMS_TO_KMH_Factor;
        ShakeCamera(speed);

        var point = contact.Points[0].Position;
        var factor = DocumentData.velocityDamageAdjust * (IsAtFront(point) ? DocumentData.FrontArmorFactor : 1);
        if (other.Tag == CarBasicProperties.CarTag)
            factor *= MeetCar(other.Require<CarDamage>(), point, kmh);
        if (otherWeapon is not null && otherWeapon.isSaw())
            TouchSaw(contact, otherWeapon, ownWeapon);
        if (contact.OtherCollider.Object.Layer == wallLayer)
            GlanceOffWall(contact.Points[0], kmh);
        var damage = DamageOf(contact, otherWeapon, MathF.Min(kmh, DocumentData.MaxRelativeVelocityForDamage), factor);

        var carName = MonoUtils.getCarName(other);
        if (carName is not null && kmh >= DocumentData.KingCupTakenSpeed)
            mGameCarFightData.GiveUpKingCup(other);

        // The car's own equipment shields it: when that is touched, it takes the whole blow and the body none.
        if (ownWeapon is null)
            DentAround(contact, kmh);
        if (damage <= 1)
            return;
        if (ownWeapon is null)
            caculateDamage(otherWeapon, damage);
        else
            ownWeapon.suffer(carName, damage);
    }

    protected override void OnTriggerLeft(Collider other) => other.Object.Parent?.Get<SawDamage>()?.removeHurtee(mGameCarFightData);

    static (Weapon? Own, Weapon? Other) WeaponsIn(Contact contact)
    {
        (Weapon? own, Weapon? other) = (null, null);
        foreach (var point in contact.Points)
        {
            own ??= point.Own.Get<Weapon>();
            other ??= point.Other.Get<Weapon>();
        }
        return (own, other);
    }

    float Ahead(Vector3 point) => Transform.ToLocalPoint(point).Z;

    bool IsAtFront(Vector3 point) => Ahead(point) > damageBackZ;

    void ShakeCamera(float collisionReletiveVel)
    {
        if (collisionReletiveVel > ShakingSpeed && mGameCarFightData.isPlayer())
            mCameraShake?.Shake(collisionReletiveVel);
    }

    /// <summary>Sets off the pushes between two cars, and gives the factor by which the other's blow counts.</summary>
    float MeetCar(CarDamage other, Vector3 point, float kmh)
    {
        if (Ahead(point) > 0)
        {
            weapons.falloutAttack();
            weapons.bound(other.body, point);
        }
        if (Ahead(point) <= DocumentData.CollisionEffectBackZForce)
            body.ApplyForce(Space.Up * kmh * DocumentData.CollisionEffectForce);
        return other.mGameCarFightData.mCarBasicProperties.maxAttack * (other.IsAtFront(point) ? 1 : DocumentData.damageBackFactor);
    }

    void TouchSaw(Contact contact, Weapon saw, Weapon? ownWeapon)
    {
        mCarEffect.startSawEffect(contact.Points[0].Position);
        foreach (var (_, _, own, other) in contact.Points)
        {
            if (other.Object != saw.Object)
                continue;
            if (own.Object == ownWeapon?.Object)
                saw.Get<SawDamage>()?.enter(ownWeapon);
            else
                saw.Get<SawDamage>()?.enter(mGameCarFightData);
        }
    }

    void GlanceOffWall(ContactPoint touch, float kmh)
    {
        var angle = 90 - Space.Angle(Transform.Forward, -touch.Normal);
        if (Ahead(touch.Position) <= NoseZ || angle >= GlancingAngle)
            return;
        var mirrored = -Vector3.Reflect(touch.Position - Transform.Position, Transform.Forward);
        body.ApplyForce((mirrored with { Y = 0 }).Unit() * body.Mass * angle * kmh * WallPush, touch.Position);
        body.ApplyForce(Space.Up * body.Mass * WallLift);
    }

    float DamageOf(Contact contact, Weapon? weapon, float kmh, float factor)
    {
        if (kmh < HarmlessSpeed)
            return 0;
        if (weapon is not null)
            return weapon.destroy ? 0 : factor * (kmh + MathF.Max(0, kmh - WeaponBiteSpeed) * weapon.mPropProperty.attack / 100);
        var layer = contact.OtherCollider.Object.Layer;
        return layer == wallLayer || layer == scenelayer ? DocumentData.sceneFactor * MathF.Abs(contact.RelativeVelocity.Y) : kmh * factor;
    }

    void DentAround(Contact contact, float kmh)
    {
        var normal = contact.Points[0].Normal;
        var velocity = contact.RelativeVelocity * (1 - YforceDamp * MathF.Abs(Vector3.Dot(Transform.Up, normal)));
        var squareness = MathF.Abs(Vector3.Dot(normal, velocity.Unit()));
        var dent = DentOf(velocity * squareness, isCapped: kmh * squareness >= minForce);

        Span<Vector3> points = stackalloc Vector3[contact.Points.Count];
        for (var i = 0; i < points.Length; i++)
            points[i] = contact.Points[i].Position;
        mDamageBuffers.Clear();
        foreach (var unit in meshFilters)
            if (IsExposed(unit) && DeformMesh(unit, points, dent))
                mDamageBuffers.Add(new(contact.OtherObject, unit));
    }

    /// <summary>Shares the damage among the units that were dented.</summary>
    void caculateDamage(Weapon? weapon, float allDamage)
    {
        var share = allDamage / mDamageBuffers.Count;
        foreach (var hit in mDamageBuffers)
        {
            // In the Combat tutorial the first real blow on a computer car is the kill that it asks for.
            if (GlobalManager.GuideKillCar && !mGameCarFightData.isPlayer())
            {
                new Message(Message.Msg_GuideKillCarBegin).Send();
                new Message(Message.Msg_AddScore, value1: DocumentData.GuideBonusScore, str1: CarInfos.PlayerDriverName).Send();
                share = GameCarFightData.LethalDamage;
            }
            Hurt(hit, weapon?.weaponType ?? WeaponType.None, share);
        }
    }
}
