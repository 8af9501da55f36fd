namespace Grovemark.Server.Storage;

/// <summary>A path's kind: a regular file, a folder, or something else, such as a pipe, a socket or a device.</summary>
internal enum PathKind
{
    Missing,
    File,
    Folder,
    Other,
}
