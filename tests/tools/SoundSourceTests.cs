/*
 * Checks how sound recipes are read, compared with their clips and rendered. Each test writes a
 * small source file into a temporary folder through Library, then looks at the problems reported
 * by the library itself or by SoundCheck, or at the samples of a rendered clip. xUnit makes a new
 * instance for each case, so the folder starts empty and Dispose removes it afterwards.
 */
using Bunting.Tools.Content;

namespace Bunting.Tests.Tools;

public sealed class SoundSourceTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("bunting-sounds-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Single demands exactly one problem, so a mistake that set off a second report would fail
    /// too.
    /// </summary>
    [Theory]
    [InlineData("a.fx", "[pop]\ntone 0.1 300 gian=3", "a.fx:2: unknown option 'gian'")]
    [InlineData("a.fx", "[pop]\nplay marimba H5", "a.fx:2: 'H5' is not a note")]
    [InlineData("a.fx", "[pop]\nnoise 1\n[Pop]\nnoise 2", "a.fx:3: 'Pop' is already defined at a.fx:1")]
    [InlineData("a.fx", "[../pop]\nnoise 1", "cannot be a file name")]
    [InlineData("a.score", "[air]\ntune A C5 D5 E5\nchords A C", "a.score:2: the bar 'C5 D5 E5' does not fit 4 beats")]
    [InlineData("a.score", "[air]\ntune A C5 | D5\nchords A C", "2 bars of tune and 1 of chords")]
    [InlineData("lines.tsv", "hi\tnarrator\tHello!\t", "lines.tsv:1: a line needs a clip name, a speaker, English and Russian")]
    [InlineData("lines.tsv", "hi\tnarrator\tHello!\tHello!", "Russian in Cyrillic")]
    public void MistakesAreReportedWhereTheyStand(string file, string text, string expected) =>
        Assert.Contains(expected, Assert.Single(Library(file, text).Problems));

    [Fact]
    public void TheCheckFindsMissingStaleAndOrphanedClips()
    {
        var shipped = new SoundLibrary(ContentFolder.PathOf("sounds"));
        // A real clip is borrowed because it carries the fingerprint of its own recipe, which
        // cannot fit the one written for "changed".
        var button = shipped.PathOf(shipped.Clips.Single(clip => clip.Name == "SFX_round_button"));
        var library = Library("a.fx", "[absent]\nnoise 1\n[changed]\nnoise 1");
        var clips = Directory.CreateDirectory(Path.Combine(library.ClipsFolder, "common"));
        File.Copy(button, Path.Combine(clips.FullName, "changed.ogg"));
        File.Copy(button, Path.Combine(clips.FullName, "forgotten.ogg"));

        // Collection also fixes the number and order of the problems: the clip without a source
        // comes first, then the recipes as they stand in the file.
        Assert.Collection(
            SoundCheck.Problems(library),
            problem => Assert.Contains("forgotten.ogg has no source", problem),
            problem => Assert.Contains("absent.ogg is missing", problem),
            problem => Assert.Contains("changed.ogg is stale", problem));
    }

    // Each fixture is a short hum that carries the fingerprint of the recipe below, so only its sound can be at fault.
    [Theory]
    [InlineData("softer", null)]
    [InlineData("faint", "faint.ogg is silent")]
    [InlineData("blaring", "blaring.ogg is clipping")]
    [InlineData("twin", "twin.ogg is the same sound as")]
    public void TheCheckFindsSilentClippingAndDuplicatedClips(string name, string? expected)
    {
        // The hum is always there beside the named clip, as the sound that "twin" repeats.
        var library = Library("a.fx", $"[hum]\nnoise 1\n[{name}]\nnoise 1");
        Directory.CreateDirectory(Path.Combine(library.ClipsFolder, "common"));
        foreach (var clip in library.Clips)
            File.Copy(Path.Combine(ContentFolder.Root, $"../tests/tools/clips/{clip.Name}.ogg"), library.PathOf(clip));

        var problems = SoundCheck.Problems(library);

        if (expected is null)
            Assert.Empty(problems);
        else
            Assert.Contains(expected, Assert.Single(problems));
    }

    [Fact]
    public void ALoopIsLevelledAndJoinsUpWithItself()
    {
        var recipe = "[hum] loop=1 room=0.3\ntone 1 110.3 low=400\ntone 0.5 170 at=0.8";

        var sound = Library("a.fx", recipe).Clips[0].Render()[0];

        // Samples.Rate values make one second, the recipe's loop=1, so neither the room nor the
        // tone placed at 0.8 may lengthen the clip.
        Assert.Equal(Samples.Rate, sound.Length);
        Assert.Equal(Loudness.Loop, Loudness.Integrated(sound), tolerance: 0.1);
        // The jump from the last sample back to the first may be no larger than the largest
        // between neighbours, or the seam would click. For 0, 0.2, 0.1 the largest step is 0.2 and
        // the seam 0.1, which passes.
        Assert.InRange(Math.Abs(sound[0] - sound[^1]), 0, sound.Zip(sound[1..], (a, b) => Math.Abs(a - b)).Max());
    }

    SoundLibrary Library(string file, string text)
    {
        File.WriteAllText(Path.Combine(folder.FullName, file), text);
        return new SoundLibrary(folder.FullName);
    }
}
