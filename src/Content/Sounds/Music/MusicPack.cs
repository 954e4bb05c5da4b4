using FifthWheel.Game.World.Sound;
using FifthWheel.Platform.Audio;

namespace FifthWheel.Content.Sounds.Music;

/// <summary>The node that goes from scene to scene, with the music and the interface's click.</summary>
internal sealed class MusicPack : IContentPack
{
    public void Register() => Resources.Register(MusicManager.TemplatePath, () =>
    {
        var root = new Node("Music").With(new MusicManager(), InterfaceSounds.Source(InterfaceSounds.Click), new InterfaceClicks());
        root.AddChild("Menu").With(new AudioSource { Clip = Songs.Menu, Group = MixerGroups.Music, Loop = true }).Active = false;
        root.AddChild("JobComplete").With(new AudioSource { Clip = Songs.JobComplete, Group = MixerGroups.Music }).Active = false;
        return root;
    });
}
