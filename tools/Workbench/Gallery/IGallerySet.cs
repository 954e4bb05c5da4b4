namespace FifthWheel.Workbench.Gallery;

/// <summary>Some pictures that belong together. Every class that implements this is found; each starts in a bare game.</summary>
public interface IGallerySet
{
    /// <summary>One lower-case word. The files are named "name-picture.png".</summary>
    string Name { get; }

    void Shoot(Studio studio);
}
