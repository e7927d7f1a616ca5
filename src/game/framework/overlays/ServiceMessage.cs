namespace QRV;

/// <summary>A small line of status text above the fade.</summary>
public sealed class ServiceMessage : AgentObject<ServiceMessage>
{
    public const string template_path = "ServiceMessage";

    /// <summary>None on the bare component that stands in for a missing template.</summary>
    public Label? message;

    /// <summary>Shows a text, for some seconds of game time or, with 0, until it is hidden.</summary>
    public static ServiceMessage Show(string message, float duration = 0)
    {
        var line = CheckUIAgent(template_path, beginning: false) ? Instance! : CheckAgent();
        if (line.message is null)
            return line;

        line.Node.SetActive(true);
        line.StopAllRoutines();
        if (duration > 0)
            Hide(duration);
        return line.SetMessage(message);
    }

    public static void Hide(float delay = 0)
    {
        if (Instance is not { message: not null } line)
            return;
        if (delay > 0)
            line.StartRoutine(line.HideAfter(delay));
        else
            line.Node.SetActive(false);
    }

    public ServiceMessage SetPosition(Anchor anchor)
    {
        if (message?.UiRect is { } rect)
            rect.Pivot = rect.AnchorMin = rect.AnchorMax = anchor.Point();
        return this;
    }

    public ServiceMessage SetAlligment(Anchor anchor)
    {
        message?.Alignment = anchor;
        return this;
    }

    public ServiceMessage SetMessage(string text)
    {
        message?.Text = text;
        return this;
    }

    IEnumerator<Wait> HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Node.SetActive(false);
    }
}
