namespace Grovemark.Engine.Devices;

/// <summary>The buttons of a pad. The face buttons are named by the compass, and a trigger counts as a button.</summary>
public enum PadButton
{
    South, East, West, North,
    LeftShoulder, RightShoulder, LeftTrigger, RightTrigger,
    LeftStickPress, RightStickPress,
    DpadUp, DpadDown, DpadLeft, DpadRight,
    Start, Select,
}
