namespace QRV_Tutorials;

/// <summary>The pool of hint hands. A hand lives in the scene in which it was first needed.</summary>
public static class FingerManager
{
    const string TemplatePath = "FingerTutorial/Prefabs/FingerPrefab";

    static readonly List<Finger> fingerList = [];
    static Finger? template;

    /// <summary>The tutorials that <see cref="KillAll"/> stops. Those who want that add their own.</summary>
    public static List<FingerTutorial> allTutorials { get; } = [];

    /// <summary>Makes the template and measures its animations, once.</summary>
    public static void Init()
    {
        if (template is not null)
            return;
        template = Finger.AddTo(Node.Template(TemplatePath));
        FingerUtils.Init(template.skeleton.Data);
        SceneDirector.SceneUnloaded += _ => ForgetDestroyed();
    }

    /// <summary>A hidden hand as good as new, taken until it is released.</summary>
    public static Finger GetAvaliableFinger()
    {
        Init();
        ForgetDestroyed();
        var free = fingerList.Find(finger => finger.isAvaliable);
        if (free is null)
            fingerList.Add(free = template!.Node.Copy().Require<Finger>());
        free.Reset();
        free.Occupy();
        return free;
    }

    public static void KillAll()
    {
        allTutorials.ForEach(tutorial => tutorial.Stop());
        allTutorials.Clear();
    }

    static void ForgetDestroyed() => fingerList.RemoveAll(finger => finger == null);
}
