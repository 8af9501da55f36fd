namespace Grovemark.Engine.Hosting;

/// <summary>The points of a frame at which a system can run, in their order.</summary>
public enum FramePhase
{
    /// <summary>After the services' answers and the start hooks: pointer and key events.</summary>
    Input,

    /// <summary>After the components' fixed updates, as often as the fixed step falls due: bodies.</summary>
    FixedStep,

    /// <summary>Before the updates: network ticks.</summary>
    Network,

    /// <summary>After the updates, delayed calls and routines: agents.</summary>
    Movement,

    /// <summary>Before the late updates: animators and particles.</summary>
    Animation,

    /// <summary>After the late updates: the camera's brain and the audio's listener.</summary>
    Presentation,

    /// <summary>After destruction and scene loads.</summary>
    End,
}
