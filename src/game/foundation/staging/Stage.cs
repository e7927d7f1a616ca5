using Wirejet.Core.Context;
using Wirejet.Core.Injection;
using Wirejet.Core.Utils;

namespace Bunting.Game.Foundation.Staging;

/// <summary>What every scene starts with: a camera, a canvas, and a context that injects whatever asks for it.</summary>
public sealed class Stage
{
    readonly Scene scene;
    readonly SceneInstaller installer;
    readonly AutoInjection injection;

    internal Stage(Scene scene)
    {
        this.scene = scene;
        var context = new Node("Context");
        installer = context.Add(new SceneInstaller());
        context.Add(new SceneContext { installers = [installer] });
        injection = context.Add(new AutoInjection());
        context.Add(new InjectionCheck { injection = injection });

        Camera = new Node("Camera").Add(new Camera());
        World = new Node("World");
        Canvas = Engine.Ui.Canvas.Create(camera: Camera).Node;
    }

    /// <summary>At the origin, showing 17.78 by 10 units.</summary>
    public Camera Camera { get; }

    /// <summary>The parent of what stands in the scene.</summary>
    public Node World { get; }

    /// <summary>The parent of the interface: 1280 by 720 units over the camera's view.</summary>
    public Node Canvas { get; }

    public BirthdayFamily Family => Service<BirthdayFamily>();

    /// <summary>What the figures' feet sound on: the place whose ambience the scene plays, unless the scene says otherwise.</summary>
    public GroundType Ground { get; set; }

    /// <summary>A project-wide service, for a scene whose layout depends on one.</summary>
    public T Service<T>() => ContextBase.Find<T>();

    /// <summary>An empty node in the world: a group, or a mark to walk to.</summary>
    public Node Point(string name, Vec2 at = default) => World.AddChild(name, at);

    /// <summary>A mark at each of the places.</summary>
    public List<Node> Marks(params Vec2[] places) => [.. places.Select(at => Point("Mark", at))];

    /// <summary>Puts a component on a node of its own.</summary>
    public T Add<T>(T component, Vec2 at = default) where T : Component => Point(component.GetType().Name, at).Add(component);

    public SpriteRenderer Sprite(Sprite picture, Vec2 at = default, int order = 0) => World.AddSprite(picture, at, order);

    /// <summary>Offers a service to the scene's <c>Construct</c> methods. A component that has no node yet gets one.</summary>
    public T Bind<T>(T service) where T : class
    {
        if (service is Component { Node: null } loose)
            Add(loose);
        installer.services.Add(service);
        return service;
    }

    /// <summary>The scene's one service of a type, made and bound when it is first asked for.</summary>
    public T BindOnce<T>(Func<T> create) where T : class => installer.services.OfType<T>().FirstOrDefault() ?? Bind(create());

    /// <summary>The scene's missions in order, for a scene that its last mission or a button leaves.</summary>
    public MissionController Missions(params MissionBase[] missions) => Missions(new MissionController(), missions);

    /// <summary>The scene's missions in order, under a controller that names the next scene or loops.</summary>
    public T Missions<T>(T controller, params MissionBase[] missions) where T : MissionController
    {
        var chain = new Node("Missions");
        foreach (var mission in missions)
        {
            if (mission.Node is null)
                chain.AddChild(mission.GetType().Name).Add(mission);
            controller.sequence.Add(mission.Inactive());
        }
        return chain.Add(controller);
    }

    internal void ListInjections() =>
        injection.injectionBehaviours =
            [.. scene.FindAll<Component>(includeInactive: true).Where(QuackUtils.IsContainInjectionMethods)];
}
