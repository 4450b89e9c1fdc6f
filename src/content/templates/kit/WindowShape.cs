namespace Holvane.Content.Templates.Kit;

/// <summary>For the looks that suit a wide window and must give way in an upright one.</summary>
public static class WindowShape
{
    /// <summary>From 0 at 16:9 to 1 at 9:16.</summary>
    public static float Narrowness => Scalar.Progress(16 / 9f, 9 / 16f, World.Current.ScreenSize.X / World.Current.ScreenSize.Y);
}
