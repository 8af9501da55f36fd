namespace Grovemark.Game.Hud.Status;

/// <summary>Puts the first enemy's portrait, in its skin, on the image that carries this.</summary>
public sealed class EnemyAvatarController : MatchWidget
{
    protected override void GameStarted()
    {
        if (GameController.GetInstance().GetEnemyPlayers() is [var enemy, ..] && SceneObject is Image image)
        {
            image.Sprite = CharacterSkins.GetInstance().GetSkin(enemy.GetSkin())?.SkinIcon
                ?? (enemy.GetCharacter() as PlayerCharacter)?.CharacterIcon;
        }
    }
}
