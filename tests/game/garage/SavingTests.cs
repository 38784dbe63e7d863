/*
 * Checks that changes reach the disk early enough to survive a crash. Each case makes a change
 * through the garage, reads the preferences file directly as JSON, and then relaunches with crash
 * set, so that only what was already written can come back.
 */
using System.Text.Json.Nodes;

namespace RustbowlRally.Tests;

/// <summary>What the garage has shown is on disk before the player could kill the game.</summary>
public sealed class SavingTests : GarageFixture
{
    [Theory]
    [InlineData("daily reward", "Coin", "7000")]
    [InlineData("video reward", "Gem", "2")]
    [InlineData("sound switch", "SettingSound", "false")]
    public void WhatThePlayerIsShownIsOnDiskAtOnce(string what, string key, string onDisk)
    {
        game.OpenGarage();
        switch (what)
        {
            case "daily reward":
                game.Visit("UIDailyRewardButton/Button");
                game.Click("DailyRewardCollection");
                Assert.Equal("7000", game.Label("Coins"));
                break;
            case "video reward":
                game.Until(AndroidVornInteract.isVideoAdLoaded);
                // The button gets a few frames to follow the loaded video before it is clicked.
                game.Frames(2);
                game.Click("ClickRewardVideo");
                game.Until(() => game.IsShown("VideoReward/Amount"));
                Assert.Equal("2", game.Label("Gems"));
                break;
            default:
                game.Visit("OpenSettingDialog", "Sound");
                Assert.Equal("OFF", game.Label("Sound"));
                break;
        }
        var shown = (Wallet, GlobalManager.SettingSoundState);

        // Nothing steps the game between the reading of the screen and that of the file, so a save
        // that came later would be missed here.
        var saved = JsonNode.Parse(File.ReadAllText(Path.Combine(game.SaveFolder, PreferencesFile.Name)))!;
        Assert.Equal((shown.Wallet.Coins, shown.Wallet.Gems), (saved["Coin"]!.ToString(), saved["Gem"]!.ToString()));
        // A key missing from the file gives null and fails the comparison.
        Assert.Equal(onDisk, saved[key]?.ToString());
        Relaunch(crash: true);
        Assert.Equal(shown, (Wallet, GlobalManager.SettingSoundState));
    }

    [Fact]
    public void AChangeThatNobodySavedIsOnDiskWithinASecond()
    {
        game.OpenGarage();
        // Changes the value outside any dialog, so the write has to come from the game's own
        // running within the next second.
        PersistenceHelper.SaveGuideRace(false);
        game.Seconds(1);

        Relaunch(crash: true);
        Assert.False(PersistenceHelper.GetGuideRace());
    }
}
