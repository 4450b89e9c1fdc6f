namespace Holvane.Content.Sounds.Kit;

/// <summary>The three resonances of the mouth, in hertz, that make a vowel what it is.</summary>
internal readonly record struct Vowel(float Jaw, float Tongue, float Lips)
{
    public static readonly Vowel Ah = new(780, 1180, 2600);
    public static readonly Vowel Eh = new(560, 1820, 2550);
    public static readonly Vowel Ee = new(310, 2250, 3000);
    public static readonly Vowel Oh = new(500, 860, 2450);
    public static readonly Vowel Oo = new(320, 760, 2300);
    public static readonly Vowel Uh = new(620, 1200, 2400);
    public static readonly Vowel Er = new(470, 1250, 1650);
}
