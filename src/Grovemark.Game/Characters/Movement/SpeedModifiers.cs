namespace Grovemark.Game.Characters.Movement;

/// <summary>The timed boosts and slows on one character, and the rule by which they combine.</summary>
public sealed class SpeedModifiers
{
    private readonly List<ICharacterMovement.SpeedModifier> _active = [];

    public void Add(ICharacterMovement.SpeedModifier modifier) => _active.Add(modifier);

    public void Remove(ICharacterMovement.SpeedModifier modifier) => _active.Remove(modifier);

    /// <returns>Whether there were any.</returns>
    public bool RemoveSlows() => _active.RemoveAll(static modifier => modifier.Speed < 1) > 0;

    /// <returns>Whether there were any.</returns>
    public bool RemoveExpired(NetworkRunner runner)
    {
        var countBefore = _active.Count;
        for (var i = countBefore - 1; i >= 0; i--)
        {
            if (_active[i].Timer.ExpiredOrNotRunning(runner))
            {
                _active.RemoveAt(i);
            }
        }

        return _active.Count < countBefore;
    }

    /// <summary>Only the highest priority counts. Within it, the strongest boost is multiplied by the strongest slow.</summary>
    public float Combine()
    {
        var (priority, boost, slow) = (int.MinValue, 1f, 1f);
        foreach (var modifier in _active)
        {
            if (modifier.Priority > priority)
            {
                (priority, boost, slow) = (modifier.Priority, 1, 1);
            }

            if (modifier.Priority == priority)
            {
                (boost, slow) = (MathF.Max(boost, modifier.Speed), MathF.Min(slow, modifier.Speed));
            }
        }

        return boost * slow;
    }
}
