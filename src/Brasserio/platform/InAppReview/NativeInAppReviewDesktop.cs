using Brasserio.Features.OutsideLinks;
using Brasserio.Packages.BuildInformation;
using Brasserio.Packages.Device;
using Brasserio.Packages.Promises;
using R3;

namespace Brasserio.Services.InAppReview;

/// <summary>
/// The desktop has no review sheet: a request opens the game's store page on the next frame and resolves. A request
/// made before that settles the earlier one as superseded, so no promise is left pending and only one page opens.
/// A failing opener rejects with its error's name; a machine with no program for the page, or one whose program then
/// finds no browser, as not opened.
/// </summary>
public sealed class NativeInAppReviewDesktop(IUrlOpener urls, string storePage, FrameProvider frames) : INativeInAppReviewService
{
    /// <summary>The game is sold in no store: the rating goes to the game's own page, which says where to send it.</summary>
    public static string StorePageOf(IBuildInfoProvider build) => GamePage.Section("rate");

    private (IResolver<Unit> Resolver, IDisposable Wait)? _pending;

    public string StorePage { get; } = storePage;

    public IPromise<Unit> RequestReview() => Promise.Create<Unit>(resolver =>
    {
        if (_pending is { } earlier)
        {
            earlier.Wait.Dispose();
            earlier.Resolver.Resolve(Unit.Default);
        }
        var wait = Observable.TimerFrame(1, frames).Subscribe(_ => Open(resolver));
        _pending = (resolver, wait);
    });

    private void NotOpened(IResolver<Unit> resolver, Exception e) => resolver.Reject(new ReviewPageNotOpenedException(e.GetType().Name, e, StorePage));

    private void Open(IResolver<Unit> resolver)
    {
        _pending = null;
        try
        {
            urls.OpenUrl(StorePage).Then(_ => resolver.Resolve(Unit.Default), e => NotOpened(resolver, e));
        }
        catch (Exception e) when (OutsideLinkOpener.NoProgramFor(e))
        {
            NotOpened(resolver, e);
        }
        catch (Exception e)
        {
            resolver.Reject(new InvalidOperationException(e.GetType().Name, e));
        }
    }
}
