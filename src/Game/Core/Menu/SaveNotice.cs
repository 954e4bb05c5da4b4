using FifthWheel.Platform.Storage;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Core.Menu;

/// <summary>Tells the player when the save was damaged or cannot be written. The banner stays until it is dismissed.</summary>
public sealed class SaveNotice : Component
{
    public const string BannerName = "SaveNotice";

    private Node banner = null!;

    public void Dismiss() => banner.Active = false;

    protected override void OnCreate() => banner = Node.Require(BannerName);

    protected override void OnUpdate()
    {
        if (banner.Active || !Store.TryTakeNotice(out StoreNotice notice))
            return;

        banner.Require<Label>("Text").Term = notice switch
        {
            StoreNotice.RestoredLastGoodCopy => "SaveRestored",
            StoreNotice.StartedAfresh => "SaveLost",
            _ => "SaveNotWritten",
        };
        banner.Active = true;
    }
}
