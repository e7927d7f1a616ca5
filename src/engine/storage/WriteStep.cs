namespace Bunting.Engine.Storage;

/// <summary>
/// The steps of replacing a file, in order. Until the rename is over, the old file is untouched; after it, the folder is
/// flushed, so that the new one outlives a loss of power.
/// </summary>
public enum WriteStep
{
    Create,
    Write,
    Flush,
    Rename,
    FlushFolder,
}
