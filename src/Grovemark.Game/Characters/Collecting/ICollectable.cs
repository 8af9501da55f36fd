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

    /// <summary>Where somebody who comes from a place should stand to collect it.</summary>
    Vector3 GetApproach(Vector3 from) => GetPosition();
}
