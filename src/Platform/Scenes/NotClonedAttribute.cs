namespace FifthWheel.Platform.Scenes;

/// <summary>Marks running state (a body, a voice, a cache) that a clone starts afresh with, as after construction.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute;
