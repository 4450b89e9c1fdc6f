namespace Holvane.Game.Data;

/// <summary>The system-language numbers that <see cref="SaveData.language"/> holds. Any other number reads as English.</summary>
public static class LanguageNumber
{
    public const int Arabic = 1;
    public const int Chinese = 6;
    public const int English = 10;
    public const int German = 15;
    public const int Japanese = 22;
    public const int Korean = 23;
    public const int Portuguese = 28;
    public const int Russian = 30;
    public const int SimplifiedChinese = 40;
}
