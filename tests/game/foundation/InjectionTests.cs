/*
 * Checks how a container hands bound objects to methods marked Quack. An installer binds tunes on
 * a SceneContext, QuackUtils.Inject calls the listener's marked methods, and the assertions read
 * what they stored. The second test takes the route through SceneDirector instead, where a
 * GameScene binds and adds its own listener. Disposing the shared TestWorld ends every test.
 */
using Wirejet.Core.Container;
using Wirejet.Core.Context;
using Wirejet.Core.Installer;
using Wirejet.Core.Utils;

namespace Bunting.Tests.Game.Foundation;

public sealed class InjectionTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    interface ITune;
    abstract class Tune : ITune;
    class Waltz : Tune;
    sealed class SlowWaltz : Waltz;

    [Fact]
    public void Each_kind_of_parameter_has_its_own_rule_for_classes_targets_and_tags()
    {
        var (mine, other) = (new Listener(), new Listener());
        var (slow, tagged, onlyMine, common) = (new SlowWaltz(), new Waltz(), new Waltz(), new Waltz());
        // The interface parameter gets slow although it is bound to string, while the abstract and
        // concrete ones skip it and take onlyMine for mine, or common for other. The tagged tune
        // reaches just the method asking for "encore".
        Context(container => container.Bind(slow).To<string>().Bind(tagged).As("encore").Bind(onlyMine).To(mine).Bind(common));

        QuackUtils.Inject(mine);
        QuackUtils.Inject(other);

        Assert.Equal((slow, onlyMine, onlyMine, null), mine.Got);
        Assert.Equal((slow, common, common, null), other.Got);
        Assert.Same(tagged, mine.Encore);
    }

    [Fact]
    public void A_stage_injects_inactive_components_before_any_wake_and_names_what_is_not_bound()
    {
        var scene = new Concert();
        SceneDirector.Register("Concert", scene.Load);

        SceneDirector.LoadNow("Concert");

        Assert.NotNull(scene.Hidden.Got.Concrete);
        // Assert.Single also proves that the nullable encore parameter, equally unbound here,
        // raises no second fault.
        Assert.Contains("Concert/World/Listener (Listener): needs a SlowWaltz", Assert.Single(world.TakeFaults()));
        SceneDirector.Unload(SceneDirector.Active);
        Assert.Empty(ContextBase.Containers);
    }

    static void Context(Action<DIContainer> install) =>
        new Node("context").Add(new SceneContext { installers = [new Installer { install = install }] });

    sealed class Installer : InstallerBase
    {
        public required Action<DIContainer> install;

        public override void Install(DIContainer container) => install(container);
    }

    sealed class Listener : Component
    {
        public (ITune Any, Tune Abstract, Waltz Concrete, SlowWaltz? Refused) Got { get; private set; }
        public Waltz? Encore { get; private set; }

        [Quack]
        void Construct(ITune any, Tune @abstract, Waltz concrete, SlowWaltz refused) => Got = (any, @abstract, concrete, refused);

        [Quack("encore")]
        void ConstructEncore(Waltz? encore) => Encore = encore;
    }

    sealed class Concert : GameScene
    {
        public Listener Hidden { get; } = new();

        protected override void Build(Stage stage)
        {
            // Inactive, so the injection cannot depend on the component having woken.
            stage.Add(Hidden).Inactive();
            stage.Bind(new Waltz());
        }
    }
}
