namespace Grovemark.Game.Backend.Gateway;

/// <summary>A call of a server function that waits its turn. Its outcome has already been mirrored locally.</summary>
public sealed class FunctionQueueElement(string name, Dictionary<string, object> parameters)
{
    private const string OpCount = "opCount";

    public string Name => name;

    public IReadOnlyDictionary<string, object> Parameters => parameters;

    /// <summary>Merges into an equal call that is still waiting, instead of queueing twice.</summary>
    public bool Stackable { get; init; }

    /// <summary>Seconds of real time that the call still has to wait at the head of the queue.</summary>
    public float Delay { get; set; }

    /// <summary>
    /// The direct calls that go out once this one has been answered, or fail with the error of this one when it found no server.
    /// </summary>
    internal Action<ServiceError?>? Followers { get; set; }

    /// <summary>Counts an equal call into this one, whose wait starts again.</summary>
    internal bool TryMerge(FunctionQueueElement other)
    {
        if (other.Name != Name
            || !parameters.All(own => own.Key == OpCount || own.Value.Equals(other.Parameters.GetValueOrDefault(own.Key))))
        {
            return false;
        }

        Delay = other.Delay;
        parameters[OpCount] = (int)parameters.GetValueOrDefault(OpCount, 1) + 1;
        return true;
    }
}
