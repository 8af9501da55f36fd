namespace Grovemark.Game.Characters.Collecting;

/// <summary>Something that a character collects over time.</summary>
public interface ICollectable
{
    void FinishCollecting();

    void StopCollecting();

    string GetCollectionAnimation();

    string GetCollectionName();

    bool IsValid();

    Vector3 GetPosition();
}
