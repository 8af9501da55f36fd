using System.Reflection;

namespace Grovemark.Game.Tests.Sounds;

/// <summary>The classes of the sounds, which hold their paths and recipes, for messages that say where to mend a sound.</summary>
internal static class SoundClasses
{
    public const string Folder = "src/Grovemark.Content/Sounds";

    /// <summary>Each path that a class of the sounds holds as a constant, with its class and its name there.</summary>
    public static IReadOnlyList<(Type Type, string Name, string Path)> Constants { get; } =
    [
        .. from type in typeof(GameSounds).Assembly.GetTypes()
           where type.Namespace == typeof(GameSounds).Namespace
           from field in type.GetFields(BindingFlags.Public | BindingFlags.Static)
           where field.IsLiteral && field.GetRawConstantValue() is string
           select (type, field.Name, (string)field.GetRawConstantValue()!),
    ];

    /// <summary>The class that holds the path or, for a path that none holds yet, the one whose paths share its folder.</summary>
    public static string? Of(string path) =>
        Constants.FirstOrDefault(constant => constant.Path == path).Type?.Name
            ?? Constants.FirstOrDefault(constant => FolderOf(constant.Path) == FolderOf(path)).Type?.Name;

    /// <summary>The class and its file, as a message names them.</summary>
    public static string Where(string className) => $"{className}, in {FileOf(className)}";

    public static string FileOf(string className) => $"{Folder}/{className}.cs";

    /// <summary>The part of a path up to its last slash, such as event:/weapons/.</summary>
    public static string FolderOf(string path) => path[..(path.LastIndexOf('/') + 1)];
}
