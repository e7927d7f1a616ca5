namespace QRV;

/// <summary>The start-up gate: the project settings can switch off every hook that passes through it.</summary>
public static class AwakeStatic
{
    public static bool enabled { get; set; } = true;

    /// <summary>The first statement of a gated hook. Ends the hook when the gate is closed.</summary>
    public static void Done(Type target)
    {
        if (!enabled)
            throw new SkipAwakeStatic();
    }

    /// <summary>Says that a hook was skipped on purpose, so it carries no trace.</summary>
    public sealed class SkipAwakeStatic() : Exception("by QRV Settings.")
    {
        public override string StackTrace => "";

        public override string? Source
        {
            get => "";
            set { }
        }

        public override string? HelpLink
        {
            get => "";
            set { }
        }
    }
}
