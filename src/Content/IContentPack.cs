namespace FifthWheel.Content;

/// <summary>One area of the content. Every class that implements this is found by the <see cref="ContentLibrary"/>.</summary>
public interface IContentPack
{
    /// <summary>Says how to build each resource, keyed asset and scene. It builds nothing yet: the window is waiting.</summary>
    void Register();
}
