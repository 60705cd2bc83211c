namespace Vorlane;

/// <summary>An object that remembers which of its fields changed since it was last written out.</summary>
public interface IMarkable
{
    /// <summary>Bit n is set when the field with index n changed.</summary>
    int DirtyFlags { get; set; }
}
