/*
 * Checks that GameSettings.Load supplies defaults for a missing file or entry, and turns bad
 * content into an InvalidDataException that names the file and the fault. The first two tests go
 * through a TempFolder on disk, while the last hands damaged copies of Sound straight to
 * GameSettings.Parse. Settings must therefore be refused on reading or be fit for use afterwards.
 */
namespace Marrowick.Tests;

public sealed class GameSettingsTests
{
    private const string Sound = """
        {"developer":true,"cipherKey":"twelve chars","serverUrl":"http://slots.example:4000/slots",
        "configStorageUrl":"https://config.example/","supportMail":"help@slots.example"}
        """;

    [Fact]
    public void WhatTheFileLeavesOutKeepsItsDefault()
    {
        using var folder = new TempFolder();
        // The folder is still empty, so a missing file must give the plain defaults and raise
        // nothing.
        Assert.Equal(new GameSettings(), GameSettings.Load(folder.Root));

        File.WriteAllText(folder[GameSettings.FileName], Sound);
        var settings = GameSettings.Load(folder.Root);
        Assert.Equal((true, "twelve chars"), (settings.Developer, settings.CipherKey));
        Assert.Equal(new GameSettings().AdNetworkKey, settings.AdNetworkKey);
        // The server path ends in /slots in the file but in /slots/ here; without the last slash,
        // Uri drops that segment when it resolves a relative address.
        Assert.Equal(new(new Uri("http://slots.example:4000/slots/"), new Uri("https://config.example/")), settings.Addresses());
    }

    [Theory]
    [InlineData("", "one JSON object")]
    [InlineData("null", "one JSON object")]
    [InlineData("""{"develper":true}""", "\"develper\"")]
    [InlineData("""{"developer":"yes"}""", "\"developer\"")]
    [InlineData("""{"cipherKey":null}""", "\"cipherKey\"")]
    [InlineData("""{"cipherKey":""}""", "\"cipherKey\"")]
    [InlineData("""{"serverUrl":"slots.example"}""", "\"serverUrl\"")]
    [InlineData("""{"bundleHostUrl":"file:///etc/"}""", "\"bundleHostUrl\"")]
    [InlineData("""{"configStorageUrl":"http://config.example/"}""", "https")]
    public void ARefusalNamesTheFileAndTheFault(string json, string fault)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder[GameSettings.FileName], json);
        var message = Assert.Throws<InvalidDataException>(() => GameSettings.Load(folder.Root)).Message;
        Assert.Contains(GameSettings.FileName, message);
        Assert.Contains(fault, message);
    }

    [Fact]
    public void DamagedSettingsAreRefusedOrUsable()
    {
        Mutations.Feed(Mutations.OfJson(Sound, 3000), damaged =>
        {
            var error = Record.Exception(() =>
            {
                var settings = GameSettings.Parse(damaged);
                // Using the values matters: a null that slipped through parsing would surface here
                // as another kind of exception and fail the assertion below.
                _ = (new RC4(settings.CipherKey), settings.Addresses(), settings.SupportMail.Length);
            });
            Assert.True(error is null or InvalidDataException, $"{damaged}: {error}");
        });
    }
}
