/*
 * Checks how avatars and club logos are looked up, downloaded, kept and refused, with a local web
 * server as the source. A lookup for a picture that is not there yet gives a waiting picture or
 * null, so the tests ask once, let game time pass and ask again. The count of web requests and the
 * files in the cache folder show whether a picture was fetched again or stored.
 */
using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Client.Tests;

/// <summary>Other players' pictures, from a real web server.</summary>
public sealed class PictureCacheTests : IDisposable
{
    private const double LongestDownload = 2.5;

    private readonly FileHost host = new();
    private readonly GameDriver game = GameDriver.Start(new DriverOptions { FrameSeconds = 0.1 });

    public PictureCacheTests() => host.Binaries["anna.jpg"] = Photo(40, 40);

    private static CFriendList Cache => CFriendList.instance;

    private string Anna => $"url {host.UrlOf("anna.jpg")}";

    public void Dispose()
    {
        // The game goes first, so that it is not left running against a server that is already
        // gone.
        game.Dispose();
        host.Dispose();
    }

    [Theory]
    [InlineData("icon 12", "Avatars/12")]
    [InlineData("icon 28", null)]
    [InlineData("icon -1", null)]
    [InlineData("i", null)]
    [InlineData("", null)]
    [InlineData("x http://localhost/a.png", null)]
    [InlineData("u", "Avatars/unknown")]
    public void AnAvatarTextNamesItsPicture(string avatar, string? picture) => Assert.Equal(picture, Cache.GetPlayerTexture(avatar)?.Name);

    [Fact]
    public void APhotoIsFetchedOnceAndOutlivesItsEvictionOnAWidget()
    {
        var (kept, reused) = (Scenes.Root.Add(new Picture()), Scenes.Root.Add(new Picture()));
        AvatarPicture.Show(reused, Anna);
        AvatarPicture.Show(kept, Anna);
        // Anna's photo is still on its way when this widget changes to an icon. Its arrival must
        // not overwrite the icon, so the widget still shows Avatars/3 after the wait.
        AvatarPicture.Show(reused, "icon 3");
        Assert.Same(Cache.table_avatar_load, kept.Texture);

        game.Wait(LongestDownload);
        Assert.Equal((40, "Avatars/3"), (kept.Texture!.Width, reused.Texture!.Name));

        // After 31 more seconds the cache answers with its waiting picture again, yet the texture
        // held by the widget can still be encoded, so eviction has not destroyed it.
        game.Wait(31);
        Assert.Same(Cache.table_avatar_load, Cache.GetPlayerTexture(Anna));
        Assert.NotEmpty(Pictures.EncodePng(kept.Texture));

        game.Wait(LongestDownload);
        Assert.Equal(40, Cache.GetPlayerTexture(Anna)!.Width);
        // The photo came back after its eviction without a second web request.
        Assert.Single(game.WebRequests);
    }

    [Fact]
    public void OnlyALogoShownAloneSkipsTheWait()
    {
        COptions.s_oServerPaths.m_szServerPathClubLogo = $"http://{host.Address}";
        host.Binaries["/Morvanta/clublogo/alone.png"] = host.Binaries["/Morvanta/clublogo/row.png"] = Photo(40, 40);
        var row = Scenes.Root.Add(new Picture());

        Assert.Null(Cache.GetPlayerClanTexture("row.png", guiTexture: row));
        Assert.Null(Cache.GetPlayerClanTextureNoWait("alone.png"));
        // Two logos were asked for but one request is pending: the row's logo waits its turn,
        // while the lone one has gone out.
        Assert.Equal(1, App.Web.Pending);

        game.Wait(LongestDownload);
        Assert.Equal((40, 40), (row.Texture!.Width, Cache.GetPlayerClanTextureNoWait("alone.png")!.Width));
    }

    [Fact]
    public void WhatIsNoFitPictureIsNeitherShownNorStored()
    {
        host.Files["text.jpg"] = "these bytes are no picture";
        host.Binaries["wide.jpg"] = Photo(4000, 4);
        // This file is a valid picture, so only its file address can be the reason for refusing
        // it.
        var local = Path.Combine(game.Folders.Cache, "private.jpg");
        File.WriteAllBytes(local, Photo(40, 40));
        string[] addresses = [host.UrlOf("text.jpg"), host.UrlOf("wide.jpg"), host.UrlOf("missing.jpg"), $"file:///{local}"];

        Array.ForEach(addresses, address => Cache.GetPlayerTexture($"url {address}"));
        Assert.Null(Cache.GetPlayerClanTexture("../data/anna.jpg"));
        game.Wait(LongestDownload);

        Assert.All(addresses, address => Assert.Same(Cache.table_avatar_load, Cache.GetPlayerTexture($"url {address}")));
        Assert.Same(Cache.table_club_load, Cache.GetPlayerClanTexture("../data/anna.jpg"));
        // The three web addresses were each tried once; the file address and the logo path with
        // ".." made no request.
        Assert.Equal(3, game.WebRequests.Count);
        Assert.Equal([local], Directory.GetFiles(game.Folders.Cache, "*", SearchOption.AllDirectories));
    }

    private static byte[] Photo(int width, int height) => Pictures.EncodeJpeg(Pictures.Placeholder, width, height);
}
