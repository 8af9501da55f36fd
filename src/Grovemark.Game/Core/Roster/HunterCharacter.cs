/*
 * Finds a hunter's ship and worker looks under the character's own key, and adds a health
 * regeneration row after the base stats.
 */
using System.Globalization;

namespace Grovemark.Game.Core.Roster;

/// <summary>The record of a playable hunter, who brings a ship and workers in their own livery.</summary>
public sealed class HunterCharacter : PlayerCharacter
{
    public override CharacterType GetCharacterType() => CharacterType.HUNTER;

    public Template<SceneObject> GetSpaceshipVisual() => Assets.SpaceshipVisuals[Key];

    public Mesh GetWorkerMesh() => Assets.WorkerMeshes[Key];

    public Material GetWorkerMaterial() => Assets.WorkerMaterials[Key];

    public override List<PlayerStat> GetStats(int power)
    {
        var regen = GetRegen(power);
        // The difference is cut to a whole number, raised to at least 1 and divided by 10: 3.7
        // gives 0.3, and 0.4 gives 0.1.
        var gain = Math.Max(1, (int)(GetRegen(power + PowerPerLevel) - regen)) / 10f;
        var icon = KorvalenConfiguration.GetInstance().HealthStatIcon;
        var texts = LocalizationManager.Instance;
        var (name, rate) = (texts.GetLocalizedValue("Regen"), texts.Format("PerSecond", (int)regen));
        return [.. base.GetStats(power), new(icon, name, rate, gain.ToString(CultureInfo.InvariantCulture))];
    }

    /// <summary>
    /// A share of the health at this power, so whatever raises health raises regeneration too.
    /// </summary>
    private float GetRegen(int power) => GetCharacterHealth(power) * KorvalenConstants.HunterHealthRegen;
}
