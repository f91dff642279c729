/*
 * Describes the mini worlds as data and turns them into scene templates. Templates yields one
 * scene for each world and one template for each of its parts. BuildScene makes the island with a
 * shadowed place for each part, and BuildPart makes the figure that belongs there, with its own
 * idle motion. World and part names go into template paths and sprite names, and the world's name
 * also into its title key, so a rename has to reach all of these.
 */
namespace Zorvel;

/// <summary>The templates of one mini world: its scene and its parts. The table's rows name them.</summary>
/// <param name="Parts">In the order of their resource numbers.</param>
sealed record Diorama(string Name, Tone Tone, Diorama.Part[] Parts)
{
    /// <summary>How far below its picture's middle a part stands on the ground.</summary>
    const float Foot = 100;

    static readonly Diorama[] All =
    [
        new("Garden", Tone.Green,
        [
            new("Cottage", -70, 10, 1.2f, part => Puffs(part, "fx_smoke", -98, 136)),
            new("Tree", 160, 12, 1.08f, Swaying),
            new("Fountain", 24, -108, 0.74f, part => part.Sparkles(150, 120, 3).At(0, 130)),
            new("Table", -142, -92, 0.7f, part => Puffs(part, "fx_smoke", 56, 140)),
            new("Flowers", 176, -82, 0.62f, Swaying),
            new("Lamp", -244, -26, 0.74f, Glowing),
        ]),
        new("Harbor", Tone.Blue,
        [
            new("Lighthouse", -168, 26, 1.08f, part => part.Image("fx_rays").Sized(170).Tinted(Palette.Gold).At(0, 156).Spinning(8)),
            new("Boat", 196, -52, 0.86f, Swaying),
            new("Palm", 96, 44, 0.96f, Swaying),
            new("Stand", -32, 14, 0.8f, part => part.Sparkles(120, 60, 1).At(0, 180)),
            new("Whale", 30, -122, 0.7f, part => Puffs(part.Floating(8), "fx_ring", -20, 170)),
            new("Chest", -176, -58, 0.52f, part => part.Sparkles(170, 110, 3).At(0, 110)),
        ]),
    ];

    [TemplateFamily]
    static IEnumerable<(string, Func<SceneObject>)> Templates()
    {
        foreach (var world in All)
        {
            yield return ($"MiniWorld/Package/MiniWorld_{world.Name}", world.BuildScene);
            // Only functions are yielded, and each pass has its own part variable, so a builder
            // called later still makes the right part.
            foreach (var part in world.Parts)
                yield return ($"MiniWorld/Parts/MiniWorld_{world.Name}_{part.Name}", () => world.BuildPart(part));
        }
    }

    /// <summary>
    /// The first and last keys are both -1.8, so the loop closes without a jump.
    /// </summary>
    static void Swaying(Transform part) =>
        part.AutoClip().Rotate(part, (0, -1.8f), (1.7f, 1.8f, Ease.InOut), (3.4f, -1.8f, Ease.InOut)).Looping();

    static void Glowing(Transform part) => part.Image("fx_glow").Sized(170).Tinted(Palette.Gold).Faded(0.4f).At(0, 160).Pulsing(1.3f, 2);

    static void Puffs(Transform part, string sprite, float x, float y)
    {
        // Each puff grows from 0.3 to its full size, and fades to nothing over the last 0.7 of its
        // life, so it doesn't vanish abruptly.
        var puffs = part.Particles(sprite).At(x, y);
        (puffs.Loop, puffs.Rate, puffs.Lifetime, puffs.Direction) = (true, 1.6f, 1.8f, (75, 110));
        (puffs.StartSpeed, puffs.StartSize) = ((26, 38), (30, 44));
        (puffs.SizeOverLife, puffs.AlphaOverLife) = (new((0, 0.3f), (1, 1)), new((0.3f, 0.9f), (1, 0)));
    }

    /// <summary>
    /// Garden and Cottage give miniworld_garden_cottage. The invariant rule keeps the name the same
    /// under every system language.
    /// </summary>
    string Sprite(string suffix) => $"miniworld_{Name}_{suffix}".ToLowerInvariant();

    SceneObject BuildScene()
    {
        var package = Kit.Root(Name).Add<UIMiniWorldPackage>();
        package.Image("fx_glow").Sized(860).Tinted(Palette.Blue).Faded(0.5f);
        var island = package.Node("Island").Floating(6, 4);
        island.Image(Sprite("ground"));

        // What stands further back is drawn first.
        var places = Parts.OrderByDescending(part => part.Y).ToDictionary(part => part, part =>
        {
            // Places are made in drawing order, but m_tranParts lists them in the order of Parts.
            // In the Garden, the Tree at Y 12 is made before the Cottage at Y 10 and still has
            // index 1.
            var place = island.Node(part.Name).At(part.X, part.Y).Scaled(part.Scale);
            // The part's own picture, tinted as a shadow. It has the same offset as the figure in
            // BuildPart, so a part put at this place covers it exactly.
            place.Image(Sprite(part.Name)).At(0, Foot).Tinted(Palette.Ink.WithAlpha(0.36f));
            return place;
        });
        package.m_tranParts = [.. Parts.Select(part => places[part])];
        package.Ribbon(out var title, Tone, 500).At(0, 326);
        title.Says($"$strKey_MiniWorld_{Name}");
        return package.SceneObject;
    }

    SceneObject BuildPart(Part part)
    {
        var root = Kit.Root(part.Name);
        // Two nested nodes, so that the pop-in and the part's idle motion act on different
        // transforms and don't overwrite each other.
        var figure = root.Node("Spring").PoppingIn().Node("Figure");
        figure.Image(Sprite(part.Name)).At(0, Foot);
        part.Animate(figure);
        root.Burst("fx_star", 10, 150, 40, Palette.Gold, Color.White).At(0, Foot);
        return root.SceneObject;
    }

    /// <summary>X and Y are where its foot stands on the ground's picture.</summary>
    public sealed record Part(string Name, float X, float Y, float Scale, Action<Transform> Animate);
}
