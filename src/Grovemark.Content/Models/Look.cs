namespace Grovemark.Content.Models;

/// <summary>Which version of a figure is shown. The default is the plain, unevolved one.</summary>
public readonly record struct Look(bool Skinned = false, bool Evolved = false);
