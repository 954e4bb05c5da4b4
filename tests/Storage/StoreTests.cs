/*
 * Runs the store against real files: values across reopening, damaged saves, refused writes, the
 * folder lock and names that lead outside. Store is static, so the constructor opens it on a fresh
 * folder for each test, and Dispose closes it before that folder goes. A second Open stands for
 * the next run of the game. Results are read through the getters, the files on disk and the queue
 * of notices, which Notices empties.
 */
using FifthWheel.Content.Layouts;
using FifthWheel.Platform.Storage;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.Storage;

public sealed class StoreTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public StoreTests() => Store.Open(folder.Path);

    private string SavePath => folder.PathOf(Store.FileName);

    public void Dispose()
    {
        Store.Close();
        folder.Dispose();
    }

    [Fact]
    public void ValuesAndDeletionsOutliveTheRun()
    {
        Store.SetInt("int", int.MinValue);
        Store.SetFloat("float", 0.1f);
        // JSON has no number for NaN, so this value needs its own way through the file.
        Store.SetFloat("runaway", float.NaN);
        Store.SetText("text", "Dvořák \"&\" Söhne\n");
        Store.SetInt("gone", 1);
        Store.Flush();
        // Deleted after the flush, so the file still holds the key; the reopening itself must
        // carry the deletion over.
        Store.Delete("gone");

        Store.Open(folder.Path);

        Assert.Equal(int.MinValue, Store.GetInt("int"));
        Assert.Equal(0.1f, Store.GetFloat("float"));
        Assert.Equal(float.NaN, Store.GetFloat("runaway"));
        Assert.Equal("Dvořák \"&\" Söhne\n", Store.GetText("text"));
        Assert.Equal(7, Store.GetInt("gone", 7));
        Assert.Empty(Notices());
    }

    [Fact]
    public void RunningGameSavesWithoutBeingAsked()
    {
        using var game = HeadlessGame.Bare();
        var path = DataFolder.PathOf(Store.FileName);
        foreach (var text in new[] { "first", "second" })
        {
            Store.SetText("key", text);
            // Each poll steps the game once and reads the file again, for up to 20 real seconds.
            // The second text proves that saving goes on after the first write.
            Assert.True(SpinWait.SpinUntil(() => StepAndRead().Contains(text), TimeSpan.FromSeconds(20)));
        }

        string StepAndRead()
        {
            game.Step();
            return File.Exists(path) ? File.ReadAllText(path) : "";
        }
    }

    /// <summary>
    /// Parsing is not enough to pass as good: a bare null, missing tables, a null table and a null
    /// text count as damage too.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"Ints":{"money":2""")]
    [InlineData("""{"Ints":null,"Floats":{},"Texts":{}}""")]
    [InlineData("""{"Ints":{},"Floats":{},"Texts":{"name":null}}""")]
    public void DamagedSaveIsSetAsideForTheLastGoodCopy(string damage)
    {
        SaveMoney(1);
        // The second save leaves 1 in the last good copy and 2 in the save, which is why 1 comes
        // back below.
        SaveMoney(2);
        File.WriteAllText(SavePath, damage);

        Store.Open(folder.Path);
        Assert.Equal(1, Store.GetInt("money"));
        Assert.Equal([StoreNotice.RestoredLastGoodCopy], Notices());

        // The restored copy is now the save itself, so this opening has nothing to report.
        Store.Open(folder.Path);
        Assert.Equal(1, Store.GetInt("money"));
        Assert.Empty(Notices());
        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Fact]
    public void WithoutAGoodCopyTheGameStartsAfreshAndKeepsEveryWreck()
    {
        // Takes the first number, so the new wrecks must find other names instead of overwriting
        // it.
        File.WriteAllText(SavePath + ".damaged-1", "older wreck");
        File.WriteAllText(SavePath, "wreck");
        File.WriteAllText(folder.PathOf(Store.LastGoodFileName), "wrecked copy");

        Store.Open(folder.Path);
        SaveMoney(1);
        SaveMoney(2);

        Assert.Equal([StoreNotice.StartedAfresh], Notices());
        // Sorted by content, since the test does not fix which wreck gets which number.
        Assert.Equal(
            ["older wreck", "wreck", "wrecked copy"],
            Directory.GetFiles(folder.Path, "*.damaged-*").Select(File.ReadAllText).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void RefusedWriteKeepsTheOldSaveTellsOnceAndIsRetried()
    {
        SaveMoney(1);
        var before = File.ReadAllText(SavePath);

        // Permissions do not stop an administrator; a folder in the temporary file's place stops anybody.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        Assert.False(SaveMoney(2));
        // A second failure in a row must not add a second notice.
        Assert.False(SaveMoney(3));
        Assert.Equal(before, File.ReadAllText(SavePath));
        Assert.Equal([StoreNotice.CannotWrite], Notices());

        obstacle.Delete();
        // The 3 never reached the disk. It is still pending in memory, and Open writes it before
        // reading the folder again.
        Store.Open(folder.Path);
        Assert.Equal(3, Store.GetInt("money"));
    }

    [Fact]
    public void PlayerIsToldOfADamagedSave()
    {
        using var game = HeadlessGame.Bare();
        File.WriteAllText(DataFolder.PathOf(Store.FileName), "wreck");

        game.Restart();
        Scene.Add(OverlayLayout.Build());
        game.Run(0.4f);
        Assert.Contains("no good copy", Scene.Require<Label>("SaveNotice/Text").Text);

        game.Click("SaveNotice/Ok");
        game.Step(2);
        Assert.Null(Scene.Find("SaveNotice"));
    }

    [Fact]
    public void FolderThatAnotherCopyHoldsIsRefused()
    {
        Store.Close();
        // Closing leaves the lock file behind but lets go of it, so the test can hold it
        // exclusively as another copy of the game would.
        using (File.Open(Directory.GetFiles(folder.Path, "*.lock").Single(), FileMode.Open, FileAccess.Read, FileShare.None))
            Assert.Throws<DataFolderInUseException>(() => Store.Open(folder.Path));

        Store.Open(folder.Path);
        Assert.True(SaveMoney(1));
    }

    [Fact]
    public void NoNameLeadsOutOfTheDataFolder()
    {
        // The name begins with the folder's own name, "data", so comparing paths as plain text
        // prefixes would take it for a file inside.
        var outside = folder.PathOf("data-secret.txt");
        File.WriteAllText(outside, "mine");
        Store.Open(folder.PathOf("data"));

        foreach (var name in new[] { outside, "../data-secret.txt", "Skins/../../data-secret.txt" })
        {
            Assert.Null(DataFolder.TryRead(name));
            Assert.False(DataFolder.TryWrite(name, [1]));
            // Returns nothing to check; only the outside file's surviving text shows that it did
            // no harm.
            DataFolder.Delete(name);
        }

        Assert.Equal("mine", File.ReadAllText(outside));
    }

    private static bool SaveMoney(int money)
    {
        Store.SetInt("money", money);
        return Store.Flush();
    }

    /// <summary>
    /// Takes the notices out of the queue, so a later call returns only what has been reported
    /// since.
    /// </summary>
    private static List<StoreNotice> Notices()
    {
        var notices = new List<StoreNotice>();
        while (Store.TryTakeNotice(out var notice))
            notices.Add(notice);
        return notices;
    }
}
