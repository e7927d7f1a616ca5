namespace Bunting.Engine.Storage;

/// <summary>The steps of replacing a file, in order. Until the last one is over, the old file is untouched.</summary>
public enum WriteStep
{
    Create,
    Write,
    Flush,
    Rename,
}
