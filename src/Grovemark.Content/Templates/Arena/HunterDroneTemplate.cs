/*
 * Assembles the drone on a CharacterBody, adds its hover sound, gun and glow, and hands these
 * parts to a ReinforcementDroneController before walking is set up.
 */
namespace Grovemark.Content.Templates.Arena;

/// <summary>The armed drone of a hunters' drop, whose searchlight shows it what to shoot.</summary>
public static class HunterDroneTemplate
{
    public static SceneObject Create()
    {
        var record = CharacterTable.GetInstance().GetCharacterByKey("hunter-drone");
        var body = new CharacterBody(record, ModelCatalog.HunterDrone.Create(), radius: 0.7f);
        // The controller and AddWalking below have to get this same instance, or the one would
        // steer a movement that the other does not know.
        var movement = new BasicAiMovementController { Speed = 4.4f };
        body.AddPart("Fans").With(new SoundEmitter(ArenaSounds.DroneHoverLoop) { PlayOnEnable = true }, new DeathObjectDisable());
        body.Root.Add(new ReinforcementDroneController
        {
            Character = record,
            Movement = movement,
            Weapon = SidearmTemplates.DroneGun(body.Rig),
            HealthController = body.Health,
            HealthbarController = body.Bar,
            CharacterIndicator = body.Indicator,
            HitboxObject = body.Hitbox,
            TopLight = Lamps.AddGlow(body.Root, range: 6, Color.Hex(0xA8DCFF), intensity: 0.7f),
            DespawnDelay = 2,
        });
        body.AddWalking(movement);
        return body.Root;
    }
}
