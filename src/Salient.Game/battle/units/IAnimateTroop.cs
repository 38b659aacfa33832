namespace Salient.Game.Battle;

/// <summary>
/// How the game drives the model of a unit or a city. An animator changes nothing in the rules: it plays its part and
/// answers with seconds of game time. An instant call jumps to the end state and may answer 0.
/// </summary>
public interface IAnimateTroop
{
    void StartMovement(float delay = 0);

    void StopMovement(float delay = 0);

    /// <summary>Turns the weapon toward the target. Returns the seconds to wait before firing.</summary>
    float AttackRotation(Vector3 targetPosition, bool isInstant);

    /// <summary>Turns toward the next tile of a path. Returns the seconds to wait before moving on.</summary>
    float MoveRotation(Vector3 targetPosition, bool isInstant);

    /// <summary>Plays the attack. Returns the seconds until the hit lands.</summary>
    /// <param name="diesOnAttack">The attacker is an aircraft that will be shot down in this attack.</param>
    float OnAttack(
        bool isInstant,
        Vector3 targetPosition = default,
        bool diesOnAttack = false,
        HitTypes.HitType attackType = HitTypes.HitType.SmallArms,
        string? nationality = null,
        int attackId = 0);

    /// <summary>Shows an impact on the model. Nobody waits for the result.</summary>
    float OnHit(bool isInstant, HitTypes.HitType hitType);

    /// <summary>Plays the destruction. Returns the seconds after which the unit is to be removed.</summary>
    float OnDestroyed(bool isInstant);

    /// <summary>The model's root: destroying it removes the model, and it is shown exactly while the unit is visible.</summary>
    Node GetRootTransform();

    /// <summary>The unit has come to rest, so the model may switch to a cheaper still form.</summary>
    void SetStatic();

    /// <summary>The heading in degrees about the vertical axis.</summary>
    float GetYAnchorRotation();

    void SetYAnchorRotation(float yRotation);
}
