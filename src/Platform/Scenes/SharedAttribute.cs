namespace FifthWheel.Platform.Scenes;

/// <summary>Marks a class whose instances a clone refers to instead of copying: meshes, materials, clips, definitions.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class SharedAttribute : Attribute;
