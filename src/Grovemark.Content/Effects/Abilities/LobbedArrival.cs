namespace Grovemark.Content.Effects.Abilities;

/// <summary>Flies a model in an arc from its thrower to the place where, for the rules, it already is.</summary>
internal sealed class LobbedArrival : Component, ICanSetCharacter
{
    private const float Seconds = 0.45f;
    private const float ArcHeight = 2.5f;

    public required ParticleEmitter Splash { get; init; }

    public void SetCharacter(KorvalenCharacterController character)
    {
        if (character.GetOwnerPlayer()?.GetPlayerCharacterController() is { } thrower)
        {
            StartRoutine(Fly(Transform.InverseTransformPoint(thrower.GetPosition() + Vector3.Up)));
        }
    }

    private IEnumerator<Wait> Fly(Vector3 from)
    {
        for (var t = 0f; t < 1; t += Time.Delta / Seconds)
        {
            Transform.LocalPosition = from * (1 - t) + Vector3.Up * ArcHeight * float.SinPi(t);
            yield return Wait.Frame;
        }

        Transform.LocalPosition = Vector3.Zero;
        Splash.Play();
    }
}
