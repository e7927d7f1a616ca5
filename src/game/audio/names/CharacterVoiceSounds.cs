/*
 * Maps the numbered voice lines to constants, so callers name a line without typing its string.
 * The numbers have gaps and follow no order, so a line has to be found by its number and not by
 * its place here.
 */
namespace Game.Scripts.Game.GameProgress.AssetManagement;

/// <summary>The clip names of the characters' spoken lines.</summary>
public static class CharacterVoiceSounds
{
    /// <summary>
    /// A C# identifier can't hold a hyphen, so WYX_86 stands for "wyx-86"; only the value reaches
    /// the clip lookup.
    /// </summary>
    public const string WYX_86 = "wyx-86";
    public const string WYX_40 = "wyx-40";
    public const string WYX_11 = "wyx-11";
    public const string WYX_49 = "wyx-49";
    public const string WYX_47 = "wyx-47";
    public const string WYX_22 = "wyx-22";
    public const string WYX_91 = "wyx-91";
    public const string WYX_41 = "wyx-41";
    public const string WYX_14 = "wyx-14";
    public const string WYX_163 = "wyx-163";
    public const string WYX_165 = "wyx-165";
    /// <summary>
    /// Numbers carry no leading zeros: this is "wyx-3", not "wyx-003".
    /// </summary>
    public const string WYX_3 = "wyx-3";
    public const string WYX_153 = "wyx-153";
    public const string WYX_18 = "wyx-18";
    public const string WYX_37 = "wyx-37";
    public const string WYX_31 = "wyx-31";
    public const string WYX_25 = "wyx-25";
    public const string WYX_172 = "wyx-172";
    public const string WYX_63 = "wyx-63";
    public const string WYX_167 = "wyx-167";
    public const string WYX_36 = "wyx-36";
    public const string WYX_54 = "wyx-54";
    public const string WYX_70 = "wyx-70";
    public const string WYX_2 = "wyx-2";
    public const string WYX_46 = "wyx-46";
    public const string WYX_124 = "wyx-124";
    public const string WYX_121 = "wyx-121";
    public const string WYX_126 = "wyx-126";
    public const string WYX_100 = "wyx-100";
    public const string WYX_101 = "wyx-101";
    public const string WYX_102 = "wyx-102";
}
