namespace Grovemark.Game.Core.Sounds;

/// <summary>Keeps a sound from playing again too soon, in real time.</summary>
internal sealed class SoundCooldown(float seconds)
{
    private double _lastUse = double.NegativeInfinity;

    /// <summary>True, and starting over, when the time has passed.</summary>
    public bool TryUse()
    {
        if (Time.PreciseReal - _lastUse < seconds)
        {
            return false;
        }

        _lastUse = Time.PreciseReal;
        return true;
    }
}
