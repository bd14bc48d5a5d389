/*
 * Follows requests from App.instance back to the listeners, the progress dialog and the snackbar.
 * Each journey starts at the map, because the requests need a player who is logged in, and then
 * checks who heard the reply or what the screen shows.
 */
namespace Marktide.Client.Tests.Net;

public class RequestFrontJourneys
{
    [Fact]
    public void AReplyWithASenderReachesOnlyThatSenderWhileItIsRegistered() =>
        Journey.Play(game =>
        {
            game.StartAtMap();
            var (sender, bystander) = (new Overhearer(), new Overhearer());
            App.instance.AddApiListener(sender);
            App.instance.AddApiListener(bystander);
            var request = new GetMissionsRequest();
            // The request keeps its sender, so the same object can be sent again below.
            request.SetSender(sender);

            game.Send(request);
            sender.Expect("MISSIONS True");
            App.instance.RemoveApiListener(sender);
            game.Send(request);
            sender.Expect();
            // Covers both replies: the bystander gets neither the one meant for the sender nor the
            // one whose sender has gone.
            bystander.Expect();
        });

    [Fact]
    public void ProgressShowsUntilTheLastTrackedRequestIsAnsweredOrCancelled() =>
        Journey.Play(game =>
        {
            game.StartAtMap();
            var shownAtReply = new List<bool>();
            // Notes whether progress is shown at the very moment a reply is delivered.
            App.instance.AddApiListener(new OnReply(() => shownAtReply.Add(ProgressDialog.IsProgressDialogActive())));

            App.instance.SendRequest(new GetMissionsRequest(), isShowProgressAllowed: true);
            App.instance.SendRequest(new GetClanListRequest(), isShowProgressAllowed: true);
            game.Settle();
            // The first reply still finds the second request open. The last finds the dialog
            // already gone, so it is closed before listeners are told.
            Assert.Equal([true, false], shownAtReply);

            App.instance.SendRequest(new GetMissionsRequest(), isShowProgressAllowed: true);
            App.instance.CancelAllRequests();
            game.Settle();
            // The count stays at 2 because a cancelled request brings no reply.
            Assert.Equal((2, false), (shownAtReply.Count, ProgressDialog.IsProgressDialogActive()));
        });

    [Fact]
    public void ARefusalShowsItsTextUntilTheNextRequest() =>
        Journey.Play(game =>
        {
            game.StartAtMap();
            Assert.False(game.Send(new MissionTakeRewardRequest(0)).success);
            // This refusal is one of the silent ones; the wait gives a snackbar time to appear if
            // it were not.
            game.Wait(0.5f);
            Assert.False(game.IsShown("Snackbar"));

            game.Send(new CollectMoneyRequest(0));
            game.ExpectText("Snackbar", LocalizedTerms.ERROR_CODE_2);
            App.instance.SendRequest(new GetMissionsRequest());
            game.ExpectGone("Snackbar", seconds: 1);
        });

    private sealed class OnReply(Action action) : ApiListener
    {
        public void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess) => action();
    }
}
