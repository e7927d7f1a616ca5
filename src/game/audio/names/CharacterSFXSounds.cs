/*
 * Gives code a compile-checked constant for the clip name of each wordless reaction, so a caller
 * writes a member instead of a literal string. The compiler checks the member but not the text in
 * it, so a wrong letter in a value still builds and shows only when the clip is looked up. The
 * list at the end gathers the group laughs from the constants above it, for callers that want one
 * of several.
 */
namespace Game.Scripts.Game.GameProgress.AssetManagement;

/// <summary>The clip names of the characters' wordless reactions.</summary>
public static class CharacterSFXSounds
{
    // The crowd
    public const string ChildrenAreUpset = "SFX_children_are_upset";
    /// <summary>
    /// The apostrophe belongs to the clip name, here and in the laughs below, so it can't be
    /// dropped to match the plainer name above.
    /// </summary>
    public const string ChildrenShortnessOfBreath = "SFX_children's_shortness_of_breath";
    public const string ChildrenLaughter1 = "SFX_children's_laughter_1";
    public const string ChildrenLaughter2 = "SFX_children's_laughter_2";
    public const string ChildrenLaughter3 = "SFX_children's_laughter_3";
    public const string ChildrenLaughter4 = "SFX_children's_laughter_4";
    /// <summary>
    /// Laughs 5 and 6 come in two halves, _1 and _2, and neither half is in the ChildrenLaughter
    /// list.
    /// </summary>
    public const string ChildrenLaughter5_1 = "SFX_children's_laughter_5_1";
    public const string ChildrenLaughter5_2 = "SFX_children's_laughter_5_2";
    public const string ChildrenLaughter6_1 = "SFX_children's_laughter_6_1";
    public const string ChildrenLaughter6_2 = "SFX_children's_laughter_6_2";
    public const string ChildrenLaughter7 = "SFX_children's_laughter_7";
    public const string ChildrenLaughter8 = "SFX_children's_laughter_8";
    public const string ChildrenLaughter9 = "SFX_children's_laughter_9";
    public const string ChildrenLaughter10 = "SFX_children's_laughter_10";

    // One child
    public const string LirrelLaugh1 = "SFX_lirrel_laugh_1";
    public const string LirrelLaugh2 = "SFX_lirrel_laugh_2";
    public const string LirrelLaugh3 = "SFX_lirrel_laugh_3";
    public const string LirrelLaugh4 = "SFX_lirrel_laugh_4";
    public const string LirrelLaugh5 = "SFX_lirrel_laugh_5";
    public const string DrubboChagrin = "SFX_drubbo_chagrin";
    public const string DrubboCryin = "SFX_drubbo_cryin";
    public const string DrubboLaugh1 = "SFX_drubbo_laugh_1";
    public const string DrubboLaugh2 = "SFX_drubbo_laugh_2";
    public const string DrubboLaugh3 = "SFX_drubbo_laugh_3";
    public const string PimboOy = "SFX_pimbo_oy";
    public const string PimboOh = "SFX_pimbo_oh";
    public const string PimboLaugh1 = "SFX_pimbo_laugh_1";
    public const string PimboLaugh2 = "SFX_pimbo_laugh_2";

    // Parents
    public const string MatherAstonishment = "SFX_mather_astonishment";
    public const string MatherLaugh = "SFX_mather_laugh";
    public const string MatherLaughAndClapping = "SFX_mather_laugh_and_clapping";
    /// <summary>
    /// Unlike its neighbours, this name has a capital F; a case-sensitive lookup would miss
    /// "SFX_father_laugh_1".
    /// </summary>
    public const string FatherLaugh1 = "SFX_Father_laugh_1";
    public const string FatherLaugh2 = "SFX_Father_laugh_2";
    public const string MatherAndFatherLaugh = "SFX_mather_and_father_laughs";

    /// <summary>
    /// Holds eight clips, at indexes 0 to 7, with 5 and 6 left out, so index and clip number part
    /// ways: index 3 is laugh 4, but index 4 is laugh 7.
    /// </summary>
    public static readonly IReadOnlyList<string> ChildrenLaughter =
    [
        ChildrenLaughter1, ChildrenLaughter2, ChildrenLaughter3, ChildrenLaughter4,
        ChildrenLaughter7, ChildrenLaughter8, ChildrenLaughter9, ChildrenLaughter10,
    ];
}
