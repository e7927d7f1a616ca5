/*
 * Turns enum members into skin names and gives the rig a whole outfit at once; the shorter methods
 * all end in the list overload of SetSkin.
 */
namespace Characters;

/// <summary>Dresses a figure in a body skin and accessories, each named as the skin in its rig.</summary>
public sealed class CharacterSkinController(Character character)
{
    public const CharacterBodySkin CharacterBaseBodySkin = CharacterBodySkin.Base;

    public enum CharacterBodySkin { Base, Wetsuit, Mask_0, Mask_1 }

    public enum CharacterAdditionalSkin { None, Ball, RemoteControl, Basket, Bag }

    /// <summary>
    /// The body goes first and None is dropped, so None and Ball over Wetsuit give "Wetsuit",
    /// "Ball". Renaming a member changes the skin asked for.
    /// </summary>
    public void SetSkin(List<CharacterAdditionalSkin> additional, CharacterBodySkin body) => character.SkeletonAnimation.SetSkin(
        additional.Where(skin => skin != CharacterAdditionalSkin.None).Select(skin => skin.ToString()).Prepend(body.ToString()));

    public void SetSkin(CharacterAdditionalSkin additional, CharacterBodySkin body) => SetSkin([additional], body);

    public void SetBodySkin(CharacterBodySkin body) => SetSkin([], body);

    public void ResetToBaseBodySkin() => SetBodySkin(CharacterBaseBodySkin);
}
