/*
 * Builds the advert window and the card that offers a reward for watching one. AddAdverts makes
 * the window, ties it to the placeholder service and hands that service to the advertising
 * manager, then stores the card from AddRewardOffer as the dialog to show. Both start hidden.
 */
using static Tinkerfield.Engine.Ui.Widgets;

namespace Tinkerfield.Content.Main;

public static partial class MainScene
{
    private static void AddAdverts(SceneParts scene)
    {
        var (adverts, service) = (scene.Manager<AdvertisingManager>(), scene.Manager<PlaceholderAdverts>());
        // The progress bar is stored in the service while the window is being put together. Escape
        // does the same as the skip button.
        var window = Modal("Advertisement", 520,
            Well(
                Icon("video", 72),
                Title("Advert/Title").Centred(),
                Note("Advert/Placeholder").Centred()).Padding(40).Align(Alignment.Centre),
            service.progress = ProgressBar(),
            Button("Advert/Skip").Key(Key.Escape).OnClick(service.Skip)).Hidden();
        scene.Front.Holding(window);
        (adverts.service, service.window) = (service, window.Owner);
        adverts.ShowRewardAdDialog = AddRewardOffer(scene);
    }

    /// <summary>A card beside the work rather than a window in front of it: the player is free to ignore it.</summary>
    private static SceneObject AddRewardOffer(SceneParts scene)
    {
        var rewards = scene.Manager<RewardManager>();
        rewards.showNoAdsTime = 24;
        // The four lists run in parallel: one index stands for the same toy in each, so an entry
        // must be added to all of them together.
        foreach (var root in Rewards.Shelf.Items.Select(item => item.Template.Root))
        {
            rewards.isUnlocked.Add(false);
            rewards.rewardName.Add(root.Require<tumbleGameObject>().friendlyNameLocalised);
            rewards.rewardLocation.Add($"Category/{Rewards.Shelf.Category}");
            rewards.rewardSprite.Add(root.Require<SpriteVisual>().Sprite!);
        }

        var offer = Card(
            Row(Icon("gift", 32), rewards.rewardText = Label().Grow()).Gap(12),
            Buttons(
                Button("WatchAdPrompt/NotNow").Small().Keep(out var decline),
                Button("WatchAdPrompt/Watch", icon: "video").Small().Go().OnClick(rewards.OnPlayVideo)))
            .Named("Reward Offer").Width(340).Pops().Hidden();
        // Wired only now, because the button is made before the card that it closes.
        decline.Closes(offer.Owner);
        scene.Hud.Banner.Holding(offer);
        return rewards.rewardDialog = offer.Owner;
    }
}
