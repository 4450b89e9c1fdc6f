namespace Holvane.Content.Templates.Kit;

/// <summary>
/// The pieces from which every screen is declared. Each call makes a new dormant tree centred in its parent, to be placed
/// with <see cref="Placement"/>, given children with <c>Holding</c> and components with <c>With</c>.
/// </summary>
public static partial class Widgets
{
    /// <summary>An unseen rectangle.</summary>
    public static SceneObject Box(string name, float width = 0, float height = 0) => new(name, UiRect.Centred(width, height));

    /// <summary>An unseen rectangle that covers its parent.</summary>
    public static SceneObject Sheet(string name, params IEnumerable<SceneObject> children) =>
        Box(name).Filling().Holding(children);

    /// <summary>A sprite stretched to a size.</summary>
    public static SceneObject Picture(Sprite sprite, float width, float height) =>
        Box(Path.GetFileName(sprite.Name), width, height).With(new Image { Sprite = sprite });

    /// <summary>A sprite at the size it was drawn.</summary>
    public static SceneObject Picture(Sprite sprite) => Picture(sprite, sprite.Size.X, sprite.Size.Y);

    /// <summary>A sprite in its own proportions, so high.</summary>
    public static SceneObject Icon(Sprite sprite, float height) =>
        Picture(sprite, height * sprite.Size.X / sprite.Size.Y, height);

    /// <summary>A plain colour over the whole of its parent.</summary>
    public static SceneObject Wash(string name, Color color) => Sheet(name).With(new Image { Color = color });

    /// <summary>A sprite with round ends, whose ends stay round at any height.</summary>
    public static SceneObject Capsule(Sprite sprite, float width, float height)
    {
        var capsule = Picture(sprite, width, height);
        capsule.Get<Image>().BorderScale = height / sprite.Size.Y;
        return capsule;
    }

    /// <summary>Children side by side, in a rectangle that fits around them.</summary>
    public static SceneObject Row(float spacing, params IEnumerable<SceneObject> children) =>
        Box("Row").With(new RowLayout { Spacing = spacing, FitsWidth = true, FitsHeight = true }).Holding(children);

    /// <summary>
    /// Children side by side in the middle of their parent. Hugging text among them gives way when room is short.
    /// </summary>
    public static SceneObject Lineup(float spacing, params IEnumerable<SceneObject> children) =>
        Sheet("Lineup", children).With(new RowLayout { Spacing = spacing });

    /// <summary>Children from top to bottom, in a rectangle that fits around them.</summary>
    public static SceneObject Column(float spacing, params IEnumerable<SceneObject> children) =>
        Box("Column").With(new ColumnLayout { Spacing = spacing, FitsWidth = true, FitsHeight = true }).Holding(children);

    /// <summary>
    /// A recycling list that covers its parent and clips its cells, made from <paramref name="cell"/> by its name.
    /// </summary>
    public static SceneObject ListOf(SceneObject cell, ListView list)
    {
        list.CellTemplates = [cell];
        return Sheet("List", cell.SwitchedOff()).With(new Image { Color = Color.Clear }, new Mask(), list);
    }
}
