namespace Holvane.Desktop.Graphics;

/// <summary>Who samples from where. Unit 0 is anybody's, and holds nothing from one draw to the next.</summary>
internal static class TextureUnits
{
    public const int Main = 0;
    public const int Shadows = 4;
    public const int Waves = 5;
    public const int Clouds = 6;
    public const int Shores = 7;
    public const int Reflection = 8;
}
