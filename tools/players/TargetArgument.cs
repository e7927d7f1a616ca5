using System.CommandLine;
using Bunting.Tools.Runs;

namespace Bunting.Tools.Players;

/// <summary>The targets of <c>play</c> and <c>monkey</c>. A word that names none is refused before anything is played.</summary>
sealed class TargetArgument : Argument<string[]>
{
    public const string All = "all";

    public TargetArgument()
        : base("TARGET")
    {
        (Description, HelpName, Arity) = ("A scene, cycle:MAP or all", Name, ArgumentArity.OneOrMore);
        var options = new RunOptions();
        var names = Target.EveryCycle(options).Concat(Target.EveryScene(options)).Select(target => target.Name);
        this.AcceptOnlyFromAmong([All, .. names.Distinct()]);
    }
}
