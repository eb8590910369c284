/*
 * Registers a template for each building name, with a callback that makes one copy. The private
 * overload of Register wraps a design function in a Lazy, so the first copy turns the Blueprint
 * into meshes through Parts, and later copies get new scene objects that reuse those meshes and
 * materials. Searchlights are added to each copy separately, as they are not among the parts.
 */
namespace Toneway.Content.City;

/// <summary>The templates that the rows of the building table name.</summary>
internal static class CityContent
{
    private const string FOLDER = "Assets/GameData/3D/Environment/";
    private const string LABEL = "Building";

    public static Material Facade { get; } = new("Facade", "World/Facade");

    public static void Register()
    {
        Register("Deco", Towers.Deco);
        Register("Halo", Towers.Halo);
        Register("Twins", Towers.Twins);
        Register("Blade", Towers.Blade);
        Register("Stack", Towers.Stack);
        Register("Pagoda", Towers.Pagoda);
        Register("Media", Towers.Media);
        Register("Hoarding", Towers.Hoarding);
        Register("Needle", Landmarks.Needle);
        Register("Helix", Landmarks.Helix);
        Register("Wheel", Landmarks.Wheel);
        Register("Portal", Landmarks.Portal);
        Register("Pyramid", Landmarks.Pyramid);
        Register("Downtown", Districts.Downtown);
        Register("Uptown", Districts.Uptown);
        Register("Rooftops", Districts.Rooftops);
        Register("Harbour", Districts.Harbour);
        // The tunnel brings its own builder and so bypasses Blueprint and the mesh sharing below.
        AssetStore.RegisterTemplate(FOLDER + "Tunnel", TunnelModel.Build, LABEL);
    }

    private static void Register(string name, Func<Blueprint> design)
    {
        // All copies of a building share its meshes, which lets them be drawn in one call.
        var meshes = new Lazy<(Blueprint Plan, (string Node, Mesh Mesh, Material Material)[] Parts)>(() =>
        {
            // Runs when the first copy is built, not at registration. If the design throws, the
            // Lazy keeps the exception and throws it again for every later copy.
            var plan = design();
            return (plan, [.. Parts(plan)]);
        });
        AssetStore.RegisterTemplate(FOLDER + name, Build, LABEL);

        SceneObject Build()
        {
            var building = new SceneObject(name);
            foreach (var (node, mesh, material) in meshes.Value.Parts)
            {
                building.AddModel(node, mesh, material);
            }

            foreach (var lamp in meshes.Value.Plan.Searchlights)
            {
                Searchlight.AddTo(building, lamp);
            }

            return building;
        }
    }

    /// <summary>
    /// Node names come from the property names, so renaming a property of Blueprint also renames
    /// the node that its table row animates.
    /// </summary>
    private static IEnumerable<(string, Mesh, Material)> Parts(Blueprint plan)
    {
        (string Node, Shape? Shape, Material Material)[] parts =
        [
            (nameof(plan.Body), plan.Body, Facade),
            (nameof(plan.Crown), plan.Crown, Facade),
            (nameof(plan.Screen), plan.Screen, Signs.Blank),
            (nameof(plan.Sign), plan.Sign, Signs.Blank),
        ];
        // Missing parts are dropped before any mesh is made, so a plan with only a Body yields a
        // single node.
        return parts.Where(part => part.Shape is not null)
            .Select(part => (part.Node, part.Shape!.WithoutBack().ToMesh(part.Node), part.Material));
    }
}
