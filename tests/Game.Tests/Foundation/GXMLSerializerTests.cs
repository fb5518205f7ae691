/*
 * Checks that GXMLSerializer stores objects faithfully under its root, keeps names inside that
 * folder and reports what it cannot write or read. Each test has its own temporary data folder, in
 * which the root is the subfolder SerializedStorage. Note is the type that can be stored and
 * Unmarked the one that is refused. Some failures are logged and others thrown, and the tests fix
 * which is which.
 */
namespace Gigglewick.Game.Tests.Foundation;

public sealed class GXMLSerializerTests : IDisposable
{
    const string NotSerializable = "Data Object passed on GXMLSerializer is not serializable";

    readonly TempFolder folder = new();
    readonly TestWorld world;

    public GXMLSerializerTests() => world = new(new WorldOptions { DataFolder = folder.Path });

    public void Dispose()
    {
        world.Dispose();
        folder.Dispose();
    }

    static Note Saying(string text) => new() { Text = text };

    /// <summary>
    /// The longer text is saved first, so that any remainder of it would spoil the shorter file.
    /// The carriage return is a case of its own, because an XML reader turns a bare \r\n into \n
    /// unless it was written as an escape.
    /// </summary>
    [Fact]
    public void ASaveReplacesTheFileOfExactlyThatNameAndKeepsEveryLetter()
    {
        var note = Saying("Zoë <3\r\n日本");
        GXMLSerializer.Save(Saying(new('x', 500)), "note");
        GXMLSerializer.Save(note, "note");
        Assert.Equal([Path.Combine(folder["SerializedStorage"], "note")], Directory.GetFiles(GXMLSerializer.root));
        Assert.Equal(note, GXMLSerializer.Load<Note>("note"));
        Assert.Equal(note, GXMLSerializer.GetObjectFromXML<Note>(GXMLSerializer.GetXMLString(note)!));
    }

    /// <summary>
    /// The three attempts fail at different points: the type lacks the attribute, the text holds a
    /// character that XML forbids, and the file exists while overwriting is off. The second gets
    /// the same message as the first.
    /// </summary>
    [Fact]
    public void ARefusedOrFailedSaveLeavesTheOldFile()
    {
        GXMLSerializer.Save(Saying("old"), "note");
        GXMLSerializer.Save(new Unmarked(), "note");
        GXMLSerializer.Save(Saying("XML cannot hold \0"), "note");
        GXMLSerializer.Save_FullPath(Saying("new"), Path.Combine(GXMLSerializer.root, "note"), overwrite: false);
        Assert.Equal([NotSerializable, NotSerializable, "File already exists"], Logged.Errors);
        Assert.Equal(Saying("old"), GXMLSerializer.Load<Note>("note"));
    }

    [Fact]
    public void NamesThatLeaveTheFolderAreRefused()
    {
        // A full path is not bound to the root, so this puts a file next to it for the names below
        // to aim at.
        GXMLSerializer.Save_FullPath(Saying("outside"), folder["secret"], overwrite: false);
        // "../SerializedStorage2" begins like the root's own path, so comparing bare prefixes
        // would let it through. The empty name would mean the root itself.
        foreach (string name in (string[])["../secret", "a/../../secret", "../SerializedStorage2", folder["secret"], ""])
        {
            GXMLSerializer.Save(Saying("overwritten"), name);
            Assert.Null(GXMLSerializer.Load<Note>(name));
            Assert.False(GXMLSerializer.FileExistsInGXMLRoot(name));
            // One problem each for saving, loading and asking whether the file exists.
            Assert.Equal(3, world.TakeProblems().Count(problem => problem.Text.StartsWith($"\"{name}\" does not name")));
        }
        // The file outside is unchanged, and no other file has appeared beside it.
        Assert.Contains("outside", File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path))));
    }

    /// <summary>
    /// A missing file or an unmarked type is logged and gives null, while a file with bad content
    /// throws and names its path and the place of the error. GetObjectFromXML gives null for the
    /// same bad text.
    /// </summary>
    [Fact]
    public void WhatCannotBeReadIsReportedAndDocumentTypesAreNeverExpanded()
    {
        const string WithEntity = """<!DOCTYPE Note [<!ENTITY x "boo">]><Note><Text>&x;</Text></Note>""";
        folder.Write("SerializedStorage/note", WithEntity);
        Assert.Null(GXMLSerializer.Load<Note>("absent"));
        Assert.Null(GXMLSerializer.Load<Unmarked>("note"));
        Assert.Equal(["File wasn't found!!", "Loading Failed, cause the type is not serializble!!"], Logged.Errors);
        var unreadable = Assert.Throws<InvalidOperationException>(() => GXMLSerializer.Load<Note>("note"));
        Assert.StartsWith($"{Path.Combine(GXMLSerializer.root, "note")} cannot be read, ", unreadable.Message);
        Assert.Contains("DTD is prohibited", unreadable.Message);

        foreach (var (xml, place) in (ValueTuple<string, string>[])[
            ("<Note><Text>ok</Text><Count>many</Count></Note>", "There is an error in XML document (1, "),
            ("<Note>\n<Text>ok</Note>", "line 2, column ")])
        {
            folder.Write("SerializedStorage/note", xml);
            Assert.Contains($"note cannot be read, {place}", Record.Exception(() => GXMLSerializer.Load<Note>("note"))!.Message);
        }
        Assert.Null(GXMLSerializer.GetObjectFromXML<Note>(WithEntity));
    }

    [Fact]
    public void AWorkerThreadCanSaveOnceTheRootIsFixed()
    {
        // Must run on the main thread before the worker starts, so that the worker finds the root
        // already settled.
        GXMLSerializer.InitializeRootForThreading();
        Exception? thrown = null;
        // An exception that escaped a thread would end the whole test process, so it is caught
        // there and checked here after Join.
        var worker = new Thread(() => thrown = Record.Exception(() => GXMLSerializer.Save(Saying("hello"), "note")));
        worker.Start();
        worker.Join();
        Assert.Null(thrown);
        Assert.Equal(Saying("hello"), GXMLSerializer.Load<Note>("note"));
    }

    /// <summary>
    /// As a record it compares by value, which the assertions on loaded copies rely on.
    /// XmlSerializer needs the type public, with settable properties and a parameterless
    /// constructor.
    /// </summary>
    [Serializable]
    public sealed record Note
    {
        public string Text { get; set; } = "";

        public int Count { get; set; }
    }

    /// <summary>
    /// Public like Note, so that only the missing attribute sets it apart.
    /// </summary>
    public sealed class Unmarked;
}
