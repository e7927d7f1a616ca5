/*
 * Numbers the figures from 1, so that a default value of 0 matches none of them.
 */
namespace Characters;

/// <summary>The cast. <c>TikkoPather</c> is Tikko's mother.</summary>
public enum Names
{
    Pimbo = 1, Lirrel, Drubbo,
    Nivvy, NivvyFather, NivvyMother,
    Pernie, PernieFather, PernieMother,
    Tikko, TikkoPather,
    Bozzle, BozzleFather, BozzleMother,
    Mother, Father, Grandfather, Quomb, TikkoFather, Other,
}
