namespace Holvane.Engine.Ui;

/// <summary>Where something stands in the room it has. Across, the start is the left; down, it is the top.</summary>
public enum Align
{
    Start,
    Centre,
    End,
}

public static class Alignments
{
    extension(Align align)
    {
        /// <summary>How much of the spare room lies before the thing aligned.</summary>
        public float Share => (int)align / 2f;
    }
}
