using System.Diagnostics.CodeAnalysis;

// Fields whose names are fixed elsewhere and so keep them beside the _camelCase rule.
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.ActivateSlotAutomaticPurchasingRequest.mAutomaticPurchasingType"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.ActivateSlotAutomaticPurchasingRequest.mSlotId"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.ApiManager.mActiveRequests"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.ApiManager.mHeaders"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.ApiManager.mListeners"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.ApiManager.sInstance"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.ApiRequest.mIsShowProgressAllowed"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.ApiRequest.mPathParameters"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.ApiRequest.mSender"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.ApiResponse.mApiErrorType"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.ApiResponse.mApiMethod"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.ApiResponse.mRequest"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.ApiResponse.mStatusCode"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.App.mPushPlayerId"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.AudioManager.mAudioSources"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.BackgroundThread.mIsStopped"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.BackgroundThread.mListeners"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.BackgroundThread.mPendingActions"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.BaseActivity.sIsInitialSceneChecked"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.BaseApiController.mActiveApiMethods"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.BaseApiController.mApiListenerImp"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.BaseApiController.mApiListeners"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.BaseApiController.mApiManager"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.BaseApiController.mErrorSnackbar"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.BaseApiController.mFailedRequests"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.BaseApiController.mIsProgressShowedByApiRequest"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.BaseController.lastTutorial"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.BaseController.tutorialManager"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.BaseTemplateController.mIsAppForceQuit"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.BaseTemplateController.mIsDestroyed"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.BaseTemplateController.mIsOnAwakeCalled"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.BaseTemplateController.mIsOnLayoutCreateCalled"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.BaseTemplateController.mIsOnStartCalled"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.BaseTemplateController.sIsRestarting"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.BaseUtilityController.DelayedAction.executeTime"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.BaseUtilityController.mDelayedActions"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.BaseUtilityController.mEventManager"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.BaseUtilityController.mOrientation"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BaseBattleItemObject.mAIDestinationSetter"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BaseBattleItemObject.mAIPath"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BaseBattleItemObject.mOnHitReceivedAction"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BaseBullet2D.attackRange"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BaseBullet2D.mTarget"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BaseBullet2D.mTargetPosition"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivity.battleResultPanel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivity.btnSendCustomer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivity.isCardUsed"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivity.isMouseDown"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivity.mApplicationBackgroundTime"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivity.mCardItems"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivity.mCards"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivity.mCurrentHeroSpawnPoint"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivity.mGameTime"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivity.mIsCloudOpen"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivity.mManager"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivity.mNextCardIndex"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivity.nextCardItemLayout"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivity.trCardPanel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivity.trHeader"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivity.trListContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivity.trPendingPanel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivity.trSearchingPanel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivity.trTimePanel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivityResultPanel.btnCloseMessages"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivityResultPanel.btnComplete"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivityResultPanel.btnSendMessage"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivityResultPanel.imgResult"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivityResultPanel.imgSafeType"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivityResultPanel.mIsScoreless"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivityResultPanel.mIsWin"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivityResultPanel.messagesLayout"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivityResultPanel.rewardsLayout"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivityResultPanel.tvCupGain"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivityResultPanel.tvResultTitle"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivityResultPanel.tvSafeName"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleActivityResultPanel.tvTokenCount"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleBotManager.mBattleCards"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleBotManager.mCustomerCard"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleBotManager.mIsBotActive"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleBotManager.sInstance"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleCustomer.currentPosition"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleCustomer.isTargetFound"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleCustomer.isTargetReached"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleCustomer.isWalking"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleCustomer.mAIPath"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleGameTime.tvGameTime"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleNetworkManager.mIsApplicationPause"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleNetworkManager.mIsBattleFinished"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleNetworkManager.mIsExtendedTime"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleNetworkManager.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleNetworkManager.mPingTime"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleNetworkManager.mPongTime"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleNetworkManager.secondsPass"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleRoomManager.mIsReady"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleRoomManager.mIsSearching"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleRoomManager.mIsSearchingCancelled"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleRoomManager.mSearchStartTime"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleRoomManager.mWaitingTime"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleSpawnController.alpha"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleSpawnController.isMouseDown"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleSpawnController.mInstanceNodes"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleSpawnController.mMeshColor"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BattleSpawnController.time"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BombBullet2D.mBuildingDamage"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BombBullet2D.mCurrentFrame"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BombBullet2D.mDamage"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BombBullet2D.mIsAlreadyDestroyed"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BombBullet2D.mIsTargetReached"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BombBullet2D.mSprites"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BombBullet2D.mTargetPosition"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.BombBullet2D.maxTargetDistance"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.HeroSpawnPoint.mBattleCard"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.HeroSpawnPoint.mIsHeroSpawned"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.SendBadCustomerButton.imgForeground"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.SendBadCustomerButton.mButton"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.SendBadCustomerButton.mConfig"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.SendBadCustomerButton.mRemainingCount"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.SendBadCustomerButton.mSendAction"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.SendBadCustomerButton.mWaitTime"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.SendBadCustomerButton.sliderWaitTime"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.SendBadCustomerButton.tvCustomerCount"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Battle.SpawnBoardController.mIsMine"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.BattleCard.mConfig"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Building.mConfig"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BandProductItemLayout.btnItemLayout"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BandProductItemLayout.imgBg"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BandProductItemLayout.imgProductIcon"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BandProductItemLayout.mBuildingProductConfig"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BandProductItemLayout.mGeneralProductConfig"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BandProductItemLayout.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BandProductItemLayout.mProductState"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BandProductItemLayout.tvMinLevel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BandProductItemLayout.tvProductName"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BandProductSelectionTabItemLayout.imgSelected"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BandProductSelectionTabItemLayout.imgTabIcon"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BandProductSelectionTabItemLayout.mIsSelected"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BankAmountLayout.btnAction"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BankAmountLayout.btnDecrement"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BankAmountLayout.btnIncrement"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BankAmountLayout.mCurrentAmount"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BankAmountLayout.mMaxAmount"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BankAmountLayout.mMinAmount"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BankAmountLayout.mSpeed"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BankAmountLayout.tvAmount"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BankBalanceLayout.mBankAccount"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BankBalanceLayout.mBuilding"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BankDialog.btnClose"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BankDialog.btnTabBank"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BankDialog.btnTabInfo"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BankDialog.mBalanceChangedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BankDialog.mBalanceLayout"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BankDialog.mBankAccount"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BankDialog.mBankBalanceChangedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BankDialog.mBuilding"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BankDialog.mBuildingChangedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BankDialog.mBuildingType"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BankDialog.mDepositLayout"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BankDialog.mWithdrawLayout"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BankDialog.tabBank"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BankDialog.tabInfo"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BankDialog.trBankContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BankDialog.trInfoContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BankWithdrawLayout.mBankAccount"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BuildingDetailDialog`1.mSelectedTab"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BuildingDetailDialog`1.mTabs"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BuildingInfoTab.mBuilding"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BuildingInfoTab.mBuildingChangedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.BuildingInfoTab.mBuildingTypeConfig"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CapacityBarView.amountNotZeroColor"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CapacityBarView.disabledColor"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CapacityBarView.mAmount"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CapacityBarView.mCapacity"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CapacityBarView.mIsWarningEnabled"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CapacityBarView.mWarningTime"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CapacityBarView.warningColor"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CargoItemLayout.mCargo"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CargoesLayout.imgCargoEmpty"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CargoesLayout.mCargoList"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CargoesLayout.trBackgroundContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CargoesLayout.trListContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CentralDialog.btnClose"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CentralDialog.btnInfo"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CentralDialog.btnState"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CentralDialog.imgBusinessType"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CentralDialog.imgBusinessTypeBg"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CentralDialog.mBalanceChangedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CentralDialog.mBuilding"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CentralDialog.mBuildingChangedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CentralDialog.mBuildingType"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CentralDialog.mBuildingTypeConfig"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CentralDialog.mExpChangedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CentralDialog.mIsAllTasksCompleted"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CentralDialog.mPopulationChangedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CentralDialog.svContent"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CentralDialog.taskInfoLayout"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CentralDialog.trContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CentralDialog.trFactoryContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CentralDialog.tvBusinessLevel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CentralDialog.tvHQCustomer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CentralDialog.tvHQLevel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CentralDialog.tvHQMoney"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CentralDialog.tvHQUserName"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.CentralDialog.tvTitle"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ConfirmDeletePopup.btnCancel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ConfirmDeletePopup.btnDelete"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ConfirmDeletePopup.imgProduct"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ConfirmDeletePopup.mDeleteActionHandler"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ConfirmDeletePopup.mProductionSlot"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ConfirmDeletePopup.mSaleSlot"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.EmployeeItemLayout.mEmployee"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.EmployeeItemLayout.mEmployeeType"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.EmployeeItemLayout.mEmployeeTypeIndex"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.EmployeeItemLayout.mState"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.EmployeesLayout.mBuilding"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.EmployeesLayout.mEmployeeList"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.EmployeesLayout.mEmployeeType"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.FactoryDialog.mBuildingChangedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.FactoryDialog.mIsLocked"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.FactoryDialog.mLayouts"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.FactoryDialog.mProductionSlotChangedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.FactoryDialog.mProductionSlotLevelChangedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.FactoryDialog.mPurchasingProductCompletedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.FactoryDialog.tabCargo"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.FactoryDialog.tabInfo"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.FactoryDialog.tabProduction"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.FactoryDialog.tabResearch"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.FactoryDialog.tabStorage"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.FactoryHeaderLayout.mBuilding"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.FactoryHeaderLayout.mProductionData"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.FactoryHeaderLayout.mProductionTimeListenerModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.FactoryHeaderLayout.mSaleSlotChangeListenerModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.FactoryInfoLayout.mIsStartPassed"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.HQBusinessLayout.mIsStarted"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.HQCardsLayout.btnBattleCards"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.HQCardsLayout.btnSabotageCards"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.HQCardsLayout.mBattleCards"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.HQCardsLayout.trCardListContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.HQPlacesLayout.trListContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.MarketingItemLayout.mActiveCountHandler"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.MarketingItemLayout.mAdvertStatusType"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.MarketingItemLayout.mMarketing"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.MarketingItemLayout.mMarketingType"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.MarketingItemLayout.parentTransform"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.MarketingsLayout.mMarketingTypes"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.MarketingsLayout.mMarketings"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.MaterialPopup.btnClose"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.MaterialPopup.mProductionData"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.MaterialPopup.mPurchasingProductCompletedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.MaterialPopup.mSelectedProductionSlot"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.MaterialPopup.trMaterialContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.MaterialPopup.tvRequiredMaterialTitle"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.MyBusinessItemLayout.btnSelect"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.MyBusinessItemLayout.imgBg"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.MyBusinessItemLayout.imgBuilding"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.MyBusinessItemLayout.mCheckBuilding"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.MyBusinessItemLayout.tvLevel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.PriceChangeLayout.mCurrentPrice"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.PriceChangeLayout.mIsFactory"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.PriceChangeLayout.mMaxPrice"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.PriceChangeLayout.mMinPrice"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.PriceChangeLayout.mRivals"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.PriceChangeLayout.mSaleSlot"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.PriceChangeLayout.mSpeed"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.PriceChangePopup.btnClose"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.PriceChangePopup.mIsSupplier"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.PriceChangePopup.mRivals"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.PriceChangePopup.mSaleSlot"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.PriceChangePopup.tvPopupTitle"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductSalesItemLayout.btnChangePrice"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductSalesItemLayout.btnDelete"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductSalesItemLayout.imgPriceStatus"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductSalesItemLayout.imgProductIcon"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductSalesItemLayout.tvPrice"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductSalesItemLayout.tvProductName"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductSalesItemLayout.tvQuality"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductSalesItemLayout.tvStockAmount"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductSalesLayout.mSlots"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductSalesLayout.trEmptyState"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductSalesLayout.trListContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductSelectionPopup.btnClose"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductSelectionPopup.btnRefresh"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductSelectionPopup.mBuilding"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductSelectionPopup.mIsAnalysis"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductSelectionPopup.mProductionSlot"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductSelectionPopup.mSaleSlot"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductSelectionPopup.mSellersPopup"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductSelectionPopup.trListContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductTypeItemLayout.mBuildingProduct"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductTypeItemLayout.mIsAnalysis"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductTypeItemLayout.mIsFactory"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductTypeItemLayout.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductTypeItemLayout.mState"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductionBandItemLayout.mBuilding"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductionBandItemLayout.mProductionSlot"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductionBandItemLayout.mSlotChangedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductionBandItemLayout.mState"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductionBandItemLayout.trListContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductionBandLayout.mBuilding"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductionBandLayout.mMaterialPopup"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductionBandLayout.mProductionData"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductionBandLayout.trBandContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductionBandLayout.trContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductionMaterialItemLayout.btnAdd"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductionMaterialItemLayout.imgProductIcon"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductionMaterialItemLayout.mAmount"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductionMaterialItemLayout.pbStockAmount"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductionMaterialItemLayout.tvCost"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductionMaterialItemLayout.tvCostToFull"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductionMaterialItemLayout.tvProductName"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductionMaterialItemLayout.tvProductStatus"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ProductionMaterialItemLayout.tvQuality"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ResearchItemLayout.mResearch"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ResearchLayout.imgEmptyState"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ResearchLayout.trListContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SaleSlotRowLayout.mSaleSlot"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SellerListItemLayout.mAmount"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SellerListItemLayout.mIsBuyEnabled"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SellerListItemLayout.mIsSameUser"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SellerListItemLayout.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SellerListItemLayout.mSlot"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SellerListItemLayout.mSupplier"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SellersPopup.btnBack"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SellersPopup.btnClose"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SellersPopup.mIsComingFromProductSelection"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SellersPopup.mProductId"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SellersPopup.mPurchasingProductCompletedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SellersPopup.mSaleSlot"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SellersPopup.mSuppliers"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SellersPopup.trListContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SellersPopup.tvPopupTitle"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ShopDialog.btnAnalysis"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ShopDialog.btnClose"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ShopDialog.btnTabAdvertisement"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ShopDialog.btnTabCargo"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ShopDialog.btnTabEmployee"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ShopDialog.btnTabInfo"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ShopDialog.btnTabSlot"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ShopDialog.header"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ShopDialog.mBuildingChangedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ShopDialog.mBuildingPrevLevel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ShopDialog.mPurchasingProductCompletedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ShopDialog.mSlotChangedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ShopDialog.mTabsRectTransform"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ShopDialog.tabAdvertisement"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ShopDialog.tabCargo"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ShopDialog.tabEmployee"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ShopDialog.tabInfo"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ShopDialog.tabSlot"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ShopDialog.trContentContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ShopDialog.tvTitle"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ShopHeaderLayout.mBuilding"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ShopHeaderLayout.mBuildingChangedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.ShopHeaderLayout.mProductRivalries"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SideBuildingDialog.btnClose"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SideBuildingDialog.mBuilding"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SideBuildingDialog.mBuildingChangedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SideBuildingDialog.mBuildingType"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SideBuildingDialog.mBuildingTypeConfig"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SlotItemLayout.mBusinessMinLevel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SlotItemLayout.mIsLocked"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SlotItemLayout.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SlotItemLayout.mSaleSlot"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SlotItemLayout.mSaleSlotChangeListenerModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SlotItemLayout.mSaleSpeedChangeListenerModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SlotsLayout.mBuilding"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SlotsLayout.mPurchasingProductCompletedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SlotsLayout.mSaleSlotChangedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SlotsLayout.mSlots"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.SlotsLayout.trContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.StateButton.mBaseConfig"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.StateButton.mIsLocked"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.StateButton.mMinCentralLevelToUpgrade"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.StateButton.mRemainingLevelProgress"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.StateButton.mState"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.StateButton.mStateButtonListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.StateButton.mType"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.StateButton.mUpgradeCost"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.StateButton.mUpgradeTime"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.StateButton.mWaitingEntity"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.TaskItemLayout.imgBuilding"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.TaskItemLayout.tvAmount"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.TaskItemLayout.tvMinLevel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.TaskItemLayout.tvName"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.UpgradePopup.btnClose"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.UpgradePopup.btnUpgrade"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.UpgradePopup.imgNextLevel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.UpgradePopup.mEntityToUpgrade"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.UpgradePopup.mIsOpenedForSetup"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.UpgradePopup.trLeftIconContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.UpgradePopup.trPropertyContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.UpgradePopup.trRightContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.UpgradePopup.tvName"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.UpgradePopup.tvNextLevel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.UpgradePopup.tvUpgradeLevel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.UpgradePopup.tvUpgradePrice"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Business.UpgradePopup.tvUpgradeTime"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.BaseBuilding2dController.mBuilding"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.Building2dAnimController.goMoneyAnim"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.Building2dAnimController.mReadyToUpgradeEffect"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.Building2dAnimController.mUpgradeEffect"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.Building2dAnimController.trParticleRoot"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.Building2dFloatyController.mBuildingTime"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.Building2dFloatyController.mCanvas"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.Building2dFloatyController.mCollectButton"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.Building2dFloatyController.mCollectMoneyButton"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.Building2dFloatyController.mSalesStopped"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.Building2dFloatyController.mSelectionUI"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.Building2dFloatyController.mSetupButtons"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.Building2dSkinController.fadeAnimationId"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.Building2dSkinController.mCurrentFrame"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.Building2dSkinController.mIsAnimation"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.Building2dSkinController.mIsAnimationFinished"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.Building2dSkinController.mSpriteRenderer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.Building2dSkinController.mSprites"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.Building2dSkinController.platform"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.Building2dSkinController.spriteRendererTransform"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.Building2dTouchController.mDeltaDistance"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.Building2dTouchController.mOldPosition"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.BuildingCollectButton.mBuilding"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.BuildingCollectButton.mIsLocked"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.BuildingInfoDialog.mBuilding"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.BuildingTime.mBuilding"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.BuildingTime.mIsBuildingUpgraded"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.BuildingTime.mIsRunning"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.BuildingTime.mRemainingSeconds"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.BuildingTime.mSlider"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.BuildingTime.mWasUnderAttack"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.BuildingTime.tvTimer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.BusinessTypeItemLayout.mBuildingTypeConfig"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.BusinessTypeItemLayout.mBuildingTypeId"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.BusinessTypeItemLayout.mItemIndex"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.BusinessTypeItemLayout.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.CameraBoundScript._Bound"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.CameraManager.IsTouchCountChanged"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.CameraManager.mCamera"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.CameraManager.mCanPan"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.CameraManager.mIsDragItemStarted"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.CameraManager.mIsDraggingBuilding"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.CameraManager.mIsLongPresActivated"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.CameraManager.mIsLongPressHoldingStarted"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.CameraManager.mIsPanningScene"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.CameraManager.mIsPanningSceneStarted"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.CameraManager.mIsSetupMode"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.CameraManager.mIsTappedBuilding"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.CameraManager.mPositiveInfinityVector"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.CameraManager.mPreviousTouchCount"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.CameraManager.mScreenRatio"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.CameraManager.mSelectedBuildingItem"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.CameraManager.mTapBuildingStartPosition"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.CameraManager.mTapGroundStartPosition"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.CameraManager.mTapStartRaycastedItem"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.CameraManager.mTouchPoint1"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.CameraManager.mTouchPoint2"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.CameraManager.mTouchPosition"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.CollectButton.mAnimId"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.CollectButton.mBaseRevenue"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.CollectButton.mFillTimeInSeconds"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.CollectButton.mMaxCollectableAmount"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.CollectButton.mMaxCycleCount"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.CollectButton.mPassedCycle"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.CollectButton.tvAmount"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.CollectMoneyButton.tvAmount"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.DrawCircle.line"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.GroundManager.mInstanceNodes"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.HeaderController.mBalanceChangedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.HeaderController.mBuildingChangedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.HeaderController.mExpChangedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.HeaderController.mGoldChangedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.HeaderController.mIsButtonActionEnabled"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.HeaderController.mPopulationChangedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.HeaderController.mTokenChangedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.Map2dActivity.mAttackingUser"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.Map2dActivity.mCloudAnimator"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.Map2dActivity.mSabotageFinishedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.Map2dActivity.trUnderAttackPanel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.Map2dActivity.tvUnderAttackTime"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.MapButtonsController.mIsDialogVisible"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.MapButtonsController.mMissionCompletedListenerModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.MapButtonsController.mOtherUser"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.MapController.mBuildingChangedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.MapController.mBuildingInstances"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.MapController.mDraggingBuilding"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.MapController.mIsBuildingSelected"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.MapController.mIsSetupBuildingSelected"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.MapController.mSelectedBuilding"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.MapController.trBuildingContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.MapPopulationController.mPopulationSpawned"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.MapPopulationController.npcList"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.PopulationNPC.isTargetFound"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.PopulationNPC.isTargetReached"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.PopulationNPC.mBattleItemSpriteId"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.PopulationNPC.mCurrentTargetIndex"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.PopulationNPC.mIsReverse"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.PopulationNPC.mPathFollower"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.PopulationNPC.mPopulationNpcType"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.PopulationNPC.previousPosition"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.PopulationNPC.targets"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.SetupButtons.btnCancel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.SetupDialog.itemLayouts"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.SetupDialog.mBuildingTypeConfigs"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.SetupDialog.mSelectedBuildingTypeId"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.SetupDialog.mSelectedTab"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.City.UIScript.mBuildingItem"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Combat.BaseItemEnergyBarUICtrl.mIsVisible"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Combat.BaseItemEnergyBarUICtrl.mMaxValue"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Combat.BattleCardItemLayout.imgCard"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Combat.BattleCardItemLayout.imgFill"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Combat.BattleCardItemLayout.mCard"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Combat.BattleCardItemLayout.mItemOrientation"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Combat.BattleCardItemLayout.mOnPainterTrueUpActionHandler"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Combat.BattleCardItemLayout.mOnPointerDownActionHandler"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Combat.BattleCardItemLayout.mOnPointerUpActionHandler"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Combat.BattleCardItemLayout.tvEnergy"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Combat.BattleEnergyBar.cheat"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Combat.BattleEnergyBar.mIsMaxValueVisible"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Combat.BattleEnergyBar.mIsMoneyFormattingEnabled"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Combat.BattleEnergyBar.mIsSabotageMode"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Combat.BattleEnergyBar.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Combat.BattleEnergyBar.mSpentEnergy"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Combat.BattleEnergyBar.progressBar"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Combat.BattleEnergyBar.progressBarFilling"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Combat.BattleEnergyBar.progressShiny"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Combat.BattleEnergyBar.tvAcceleratedEnergy"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Combat.BattleEnergyBar.tvValue"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Combat.BattleParticleEffect.mIsLocal"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Combat.BattleUserInfoLayout.pbCurrentHealth"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Combat.BattleUserInfoLayout.tvCurrentHealth"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Combat.BattleUserInfoLayout.tvUserName"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Combat.DestroyParticle.mIsLocal"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Combat.DestroyParticle.mIsTower"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Combat.SheetPlayer.mSprites"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.ContentType.mValue"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Employee.mConfig"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.EventManager.mEventIdIndex"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.EventManager.mListeners"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.EventManager.sInstance"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.GameSocketDataType.mClassType"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.GameSocketDataType.mIsJson"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.GameSocketDataType.mIsReliable"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.GameSocketDataType.mValue"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.GameSocketEvent.mKey"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.GameSocketManager.mIsAssignObjectsCalled"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.GameSocketManager.mSocketListeners"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.GameSocketManager.sInstance"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.GeocoderManager.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.GeocoderManager.sInstance"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.GetRivalsRequest.mProductId"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.GetSuppliersRequest.mProductId"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.LocalizationHelper.mStrings"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.LocalizationHelper.sInstance"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.LogManager.mListeners"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.LogManager.mLogs"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.LogManager.sInstance"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.MainThread.mPendingActions"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ArenaTabLayout.btnClose"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ArenaTabLayout.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.AttackBuildingItemLayout.imageBackground"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.AttackBuildingItemLayout.imageBuildingType"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.AttackBuildingItemLayout.textBuildingTypeName"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.AttackHistoryDialog.mAttackHistoryList"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.AttackHistoryDialog.mSelectedTab"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.AttackHistoryItemLayout.mAttackHistory"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.AttackHistoryMessageItemLayout.textMessage"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardInfoPopup.btnClose"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardInfoPopup.imgCharacter"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardInfoPopup.mCard"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardInfoPopup.mCardLevelLayout"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardInfoPopup.mDescLayout"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardInfoPopup.mStatsLayout"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardInfoPopup.tvCardTitle"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardInfoPopup.tvKind"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardInfoPopup.tvRarity"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardItemLayout.mBattleCard"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardItemLayout.mBattleCardConfig"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardItemLayout.mCardAnimationFrame"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardItemLayout.mCardAnimationSprites"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardItemLayout.mCardState"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardItemLayout.mIsReadyToUpgrade"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardItemLayout.mIsSelected"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardItemLayout.mIsSwapMode"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardItemLayout.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardItemLayout.playStartTime"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardLevelLayout.mCard"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardLevelLayout.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardsBottomTabLayout.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardsLayout.goDummyContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardsLayout.mBattleCardConfigs"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardsLayout.mCardLayoutToSwapInDeck"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardsLayout.mCardToSwap"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardsLayout.mCards"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardsLayout.mDeckCardsLayout"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardsLayout.mDummyCardForSwapping"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardsLayout.mIsSwapMode"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardsLayout.mLastSelectedCard"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardsLayout.mOpenedCardsLayout"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.CardsLayout.mUsedBattleCardConfigs"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanDetailLayout.btnBack"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanDetailLayout.btnEditClan"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanDetailLayout.btnExitClan"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanDetailLayout.btnJoin"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanDetailLayout.btnMaximizeJoinList"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanDetailLayout.imgJoinListBg"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanDetailLayout.mClan"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanDetailLayout.mIsJoinListExpanded"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanDetailLayout.mIsOpenedAsDialog"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanDetailLayout.rosetteView"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanDetailLayout.tvAchievementCount"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanDetailLayout.tvAssistantTitle"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanDetailLayout.tvClanDesc"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanDetailLayout.tvClanLevel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanDetailLayout.tvClanName"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanDetailLayout.tvClanPrivacy"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanDetailLayout.tvJoinListBadge"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanDetailLayout.tvMemberCount"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanDialog.btnClose"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanDialog.clanDetailLayout"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanDialog.mBuilding"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanDialog.mSelectedTab"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanDialog.mTabLayoutType"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanDialog.mTabs"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanDialog.tabInfo"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanListItemLayout.btnClanInfo"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanListItemLayout.btnGoToMap"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanListItemLayout.btnItemLayout"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanListItemLayout.mClan"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanListItemLayout.rosetteView"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanListItemLayout.tvClanLevel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanListItemLayout.tvClanName"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanListItemLayout.tvClanPrivacy"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanListItemLayout.tvMemberCount"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanListLayout.btnSearch"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanListLayout.mClanList"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanListLayout.mIsBindViewCalled"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanListLayout.trListContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanRosetteSelectionDialog.btnClose"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanRosetteSelectionDialog.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanRosetteSelectionDialog.trListContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanRosetteView.imgRosetteBg"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.ClanRosetteView.imgRosetteIcon"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.DeckCardsLayout.mCardListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.DeckCardsLayout.mCurrentDeck"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.DeckCardsLayout.mDeckCardLayoutList"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.DeckCardsLayout.mDeckCards"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.DeckCardsLayout.mDeckSelectListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.DeckCardsLayout.mFullDeckSlots"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.DeckCardsLayout.trList"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.DeckCardsLayout.tvAvgEnergy"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.DeckEmojisLayout.mDeckCardLayoutList"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.DeckEmojisLayout.mDeckCards"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.DeckEmojisLayout.mEmojiListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.DeckEmojisLayout.mFullDeckSlots"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.DeckEmojisLayout.trList"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.DefenceDialog.btnClose"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.DefenceDialog.mAllCards"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.DefenceDialog.mBottomTabLayout"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.DefenceDialog.mBuilding"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.DefenceDialog.mCardsLayout"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.DefenceDialog.mCurrentTab"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.DefenceDialog.mEmojisLayout"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.DefenceDialog.mSafes"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.DefenceDialog.trSafes"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.DefenceDialog.tvTitle"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.DescLayout.tvDesc"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.EmojiItemLayout.mCardState"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.EmojiItemLayout.mEmoji"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.EmojiItemLayout.mIsSwapMode"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.EmojiItemLayout.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.EmojisLayout.mDeckEmojisLayout"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.EmojisLayout.mEmojiConfigs"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.EmojisLayout.mEmojis"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.EmojisLayout.mLastSelectedEmoji"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.EmojisLayout.mOpenedEmojisLayout"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.EmojisLayout.mUsedEmojiConfigs"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.FlagItemLayout.imgFlag"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.FlagItemLayout.imgTick"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.FlagItemLayout.mIsSelected"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.FlagItemLayout.mLanguage"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.FlagItemLayout.tvName"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.JoinListItemLayout.mClan"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.JoinListItemLayout.mClanMember"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.LeaderboardDialog.mLeaderboardList"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.LeaderboardListItemLayout.imgBackground"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.LeaderboardListItemLayout.imgBadge"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.LeaderboardListItemLayout.imgHq"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.LeaderboardListItemLayout.mLeaderboard"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.LeaderboardListItemLayout.tvHqLevel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.LeaderboardListItemLayout.tvOrder"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.LeaderboardListItemLayout.tvUserLevel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.LeaderboardListItemLayout.tvUsername"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.LoginManager.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.LoginManager.mLocalUser"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MainSettingsLayout.btnLanguage"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MainSettingsLayout.imgFlag"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MainSettingsLayout.mIsMusicOn"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MainSettingsLayout.mIsNotificationOn"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MainSettingsLayout.mIsSoundOn"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MainSettingsLayout.tvLanguage"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MemberListItemLayout.btnEject"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MemberListItemLayout.btnGoToMap"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MemberListItemLayout.btnSelect"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MemberListItemLayout.imgAvatar"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MemberListItemLayout.mClan"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MemberListItemLayout.mClanMember"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MemberListItemLayout.mIsSelected"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MemberListItemLayout.trBanContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MemberListItemLayout.tvLevel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MemberListItemLayout.tvUserInfo"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MemberListItemLayout.tvUserName"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MessageListItemLayout.mMessageDate"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MessageListItemLayout.tvDate"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MessagesLayout.btnEnterMessage"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MessagesLayout.etMessage"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MessagesLayout.svMessages"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MessagesLayout.tvOnlineCount"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MissionListItemLayout.btnTakeReward"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MissionListItemLayout.imgBackground"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MissionListItemLayout.imgBadge"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MissionListItemLayout.imgTick"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MissionListItemLayout.mMission"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MissionListItemLayout.mMissionType"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MissionListItemLayout.pbProgress"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MissionListItemLayout.tvDiamond"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MissionListItemLayout.tvTitle"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MissionsDialog.btnClose"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MissionsDialog.mMissionsList"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.MissionsDialog.trListContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.OpenSafeDialog.currentCardIndex"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.OpenSafeDialog.mDefenceDialog"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.OpenSafeDialog.mRewardCards"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.OpenSafeDialog.mSafe"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.OpenSafeDialog.mTokenCount"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.OpenSafeDialog.remainingCardType"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.OpenedCardsLayout.scrollView"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.OpenedCardsLayout.trList"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.OpenedEmojisLayout.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.OpenedEmojisLayout.mOpenedCards"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.OpenedEmojisLayout.trList"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.PassiveCardsLayout.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.PassiveCardsLayout.mPassiveCards"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.PassiveCardsLayout.trList"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.PassiveEmojisLayout.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.PassiveEmojisLayout.mPassiveCards"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.PassiveEmojisLayout.trList"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SafeItemLayout.btnFinishNow"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SafeItemLayout.btnOpen"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SafeItemLayout.finishNowButton"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SafeItemLayout.imgBg"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SafeItemLayout.imgSafe"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SafeItemLayout.mSafe"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SafeItemLayout.trLockedContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SafeItemLayout.trOpeningContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SafeItemLayout.trReadyOpenContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SafeItemLayout.tvEmpty"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SafeItemLayout.tvSafeOpeningTime"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SafeItemLayout.tvType"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SafeRewardCardItem.imgCard"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SafeRewardCardItem.tvCardCount"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SafeRewardCardItem.tvCardName"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SafeRewardCardItem.tvRarity"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SafeRewardCardItem.tvTokenCount"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SettingsDialog.mCurrentState"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SetupClanLayout.btnBack"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SetupClanLayout.btnCreate"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SetupClanLayout.btnPrivateToggle"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SetupClanLayout.btnPublicToggle"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SetupClanLayout.btnSave"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SetupClanLayout.btnSelectRosette"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SetupClanLayout.etClanDesc"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SetupClanLayout.etClanName"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SetupClanLayout.mClan"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SetupClanLayout.mClanDesc"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SetupClanLayout.mClanName"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SetupClanLayout.mIsEditMode"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SetupClanLayout.mIsOpenedAsDialog"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SetupClanLayout.mIsPublic"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SetupClanLayout.mIsUpdateRequestSending"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SetupClanLayout.mSelectedAvatarIndex"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SetupClanLayout.rosetteView"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SetupClanLayout.tvTitle"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SplashActivity.imgBg"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SplashActivity.imgLogo"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SplashActivity.isOpenConnectionDialog"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SplashActivity.pbLoading"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SplashActivity.textHintMessage"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.SplashActivity.textVersion"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.StatsItemLayout.imgProperty"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.StatsItemLayout.tvProperty"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Meta.StatsItemLayout.tvStat"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.NTPDateManager.lastSytemUptime"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.NTPDateManager.ntpDate"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.NTPDateManager.updateTime"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.NtpQuery.recivedTimeData"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.NtpQuery.threadRunning"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.NtpQuery.udpClient"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.PendingActions.mIsPendingActionExists"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.PendingActions.mPendingActions"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.PendingActions.mPendingActionsCopy"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.PushConnection.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.PushSocket.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.BaseSingleBattleItemObject.mDefenderState"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.BaseSingleBattleItemObject.mIsStarted"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.BaseSingleBattleItemObject.mItemAttackType"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.BaseSingleBattleItemObject.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.BaseSingleBullet2D.mIsAlreadyDestroyed"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.BaseSingleBullet2D.mItemAttackType"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.BaseSingleBullet2D.mOnTargetDestroyedHandler"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.BaseSingleBullet2D.mTarget"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.BaseSingleBullet2D.mTargetPosition"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.BaseSingleMapHero.mIsMovable"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.BaseSingleMapHero.mSeeker"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.BaseSingleMapHero.mTarget"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.Building2dAttackController.edgePoints"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.Building2dAttackController.mBattleCard"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.Building2dAttackController.mCurrentHealth"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.Building2dAttackController.mIsAttackModePrepared"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.Building2dAttackController.mIsDefendersSpawned"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.Building2dAttackController.mSpawnedCoppers"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.Building2dAttackController.targetSelectionRange"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.BuildingHealthBar.mBuilding"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.BuildingRewardInfo.mBuilding"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.BuildingRewardInfo.mSelectedCard"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.CustomPathModifiers.mParent"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.EnemySpawnController.energyBar"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.EnemySpawnController.heroSpawnPoint"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.EnemySpawnController.mCardItems"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.EnemySpawnController.mCards"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.EnemySpawnController.mIsBuildingTouch"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.EnemySpawnController.mIsCardTouched"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.EnemySpawnController.mIsCardUsed"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.EnemySpawnController.mIsMouseDown"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.EnemySpawnController.mIsTouchMoved"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.EnemySpawnController.mMovedCounter"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.EnemySpawnController.mSelectedHeroIndex"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.EnemySpawnController.mTargetBuilding"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.EnemySpawnController.mTouchCounter"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.EnemySpawnController.trCardPanel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.EnemySpawnController.trListContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.EnemySpawnController.tvAttackTooltipMessage"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.EnergyBar.mIsBuyRequestSending"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.EnergyBar.trRefillButtonContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.FightSelectionDialog.btnCancel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.FightSelectionDialog.btnClose"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.FightSelectionDialog.btnFindMatch"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.FightSelectionDialog.btnFindRival"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.FightSelectionDialog.btnSabotageTab"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.FightSelectionDialog.btnWarTab"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.FightSelectionDialog.goSabotageLayout"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.FightSelectionDialog.goWarLayout"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.FightSelectionDialog.itemLayouts"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.FightSelectionDialog.mAttackUsers"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.FightSelectionDialog.mCurrentFightSelectionTab"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.FightSelectionDialog.mIsBattleSceneStarted"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.FightSelectionDialog.mIsSearching"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.FightSelectionDialog.mSelectedRivalUser"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.FightSelectionDialog.trEnemyContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.FightSelectionDialog.tvSabotageCost"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.FightSelectionDialog.tvSearchState"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.FightSelectionDialog.tvTitle"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.FightSelectionDialog.tvWarCost"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.RaidMode.btnCloseAttack"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.RaidMode.btnNextRival"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.RaidMode.mApplicationBackgroundTime"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.RaidMode.mIsSabotageFinished"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.RaidMode.mRivalStateChangedModel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.RaidMode.myCustomerArea"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.RaidMode.trAttackContainer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.RaidMode.trRivalOnlinePanel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.SabotageGameTime.mGameTime"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.SabotageGameTime.mIsStarted"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.SabotageGameTime.mIsStopped"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.SabotageGameTime.mIsWaiting"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.SabotageGameTime.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.SabotageGameTime.mWaitTime"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.SabotageHeaderLayout.customerCountText"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.SabotageHeaderLayout.moneyText"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.SabotageResultPanel.btnCloseMessages"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.SabotageResultPanel.btnComplete"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.SabotageResultPanel.btnEnterMessage"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.SabotageResultPanel.btnSendMessage"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.SabotageResultPanel.etMessage"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.SabotageResultPanel.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.SabotageResultPanel.messagesLayout"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.SabotageResultPanel.rewardsLayout"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.SabotageResultPanel.svMessages"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.SabotageResultPanel.tvEarnedCustomer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.SabotageResultPanel.tvEarnedMoney"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.SabotageResultPanel.tvSpentEnergy"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.SabotageRivalItemLayout.imgAvatarBg"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.SabotageRivalItemLayout.imgRank"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.SabotageRivalItemLayout.imgShield"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.SabotageRivalItemLayout.layoutButton"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.SabotageRivalItemLayout.mLeaderboard"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.SabotageRivalItemLayout.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.SabotageRivalItemLayout.tvLevel"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.SabotageRivalItemLayout.tvUsername"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.WarGroundManager.mIsRedActive"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.WarGroundManager.mMarkedArea"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Raid.WarGroundManager.mRedTileList"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.RoomLink.mSocket"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Scenes.mIsInitial"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Scenes.mName"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.ScenesManager.mIsPreviousSceneLoading"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.ScenesManager.mSceneStack"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.SecurityHelper.mKey"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.SetupRequest.mDummyBuildingId"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.TriggerWatch.mButton"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.TriggerWatch.mIsStopped"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.ActivityIndicator.imgProgressIndicator"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.AnimatedSpriteImage.animator"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.AnimatedSpriteImage.img"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.AnimatedSpriteImage.sprite"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.BaseDialog.changed"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.BaseDialog.sActiveDialogs"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.BaseDialog.sRequestCount"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.BuyWithGemConfirmPopup.mConfirmAction"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.BuyWithGemConfirmPopup.mData"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.BuyWithGemConfirmPopup.mRequest"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.BuyWithGemConfirmPopup.textGemPrice"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.BuyWithGemConfirmPopup.textMessage"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.BuyWithGemConfirmPopup.textTitle"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.CoinMarketDialog.btnClose"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.CoinMarketDialog.itemLayouts"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.CoinMarketDialog.mTabs"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.CoinMarketDialog.scrollView"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.CoinMarketItemLayout.imgBackground"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.CoinMarketItemLayout.mStorePackage"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.CoinMarketItemLayout.tvPacketDiamondPrice"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.ComingSoonDialog.btnClose"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.ComingSoonDialog.mBuilding"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.ComingSoonDialog.tvTitle"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.CountdownTimer.mIsRunning"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.CountdownTimer.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.CountdownTimer.mSecondsTillFinish"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.CountdownTimerColumn.mCurrentValue"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.DefaultButton.mIsEnable"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.DefaultButton.mIsPressed"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.DefaultButton.mOldScale"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.FPSDisplay.mFramesPerSec"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.FinishNowButton.btnFinishNow"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.FinishNowButton.isOpenedFinisNowDialog"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.FinishNowButton.mDuration"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.FinishNowButton.mRemainingSeconds"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.FinishNowButton.mWaitingEntity"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.FinishNowButton.tvTimer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.FinishNowPopup.mIsRunning"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.FinishNowPopup.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.FinishNowPopup.mRemainingSeconds"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.FinishNowPopup.mRequest"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.FinishNowPopup.mWaitingEntity"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.FlatProgressBar.imgEmptyProgress"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.FlatProgressBar.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.FlatProgressBar.mValueFormatter"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.GradientProgressBar.imgEmptyProgress"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.GradientProgressBar.progressBar"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.GradientProgressBar.tvValue"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.HeaderAnimationManager.poolQueue"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.HeaderAnimationManager.targetPosition"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.ImageAnimation.frame"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.ImageAnimation.image"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.ImageAnimation.index"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.Incrementer.currentValue"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.Incrementer.maxValue"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.Incrementer.minValue"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.InfoPopup.btnClose"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.InfoPopup.mInfoData"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.InfoPopup.tvInfoDesc"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.InfoPopup.tvPopupTitle"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.MaintenanceDialog.mEndTime"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.MaintenanceDialog.textRemainingTime"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.NoConnectionDialog.btnRetry"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.NoConnectionDialog.isWaiting"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.NoConnectionDialog.mIsRetryNeeded"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.NotEnoughGemPopup.mConfirmAction"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.ProgressDialog.mMessage"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.RadioButton.imgBackground"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.RadioButton.text"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.RadioGroup.mCheckedRadioButton"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.RadioGroup.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.Snackbar.btnAction"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.Snackbar.goContent"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.Snackbar.mDuration"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.Snackbar.txtMessage"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.SquareProgressBar.mEmptySprite"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.SquareProgressBar.mFilledSprite"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.StepperView.btnNegative"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.StepperView.btnPositive"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.StepperView.mStepperMax"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.StepperView.mStepperMin"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.StoreController.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.TabLayout.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.TabLayout.mSelectedTabIndex"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.TabLayout.mTabs"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.TabLayoutItem.mSelected"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.TimerNotice.mFinishTime"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.TimerNotice.mType"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.TimerProgressBar.mFinishTime"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.TimerProgressBar.mIsRunning"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.TimerProgressBar.mListener"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.TimerProgressBar.progressBar"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.TimerProgressBar.tvTimer"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.TokenConfirmPopup.mConfirmAction"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.TokenConfirmPopup.mData"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.TokenConfirmPopup.tvDesc"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.TokenConfirmPopup.tvTitle"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.TokenConfirmPopup.tvTokenAmount"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.TutorialPopupText.ButtonLabelText"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.TutorialPopupText.MessageBodyText"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.TutorialPopupText.TitleText"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.TutorialPopupText.btnContinue"
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006:Naming Styles",
    Justification = "Named as the design gives it.",
    Scope = "member",
    Target = "~F:Marktide.Client.Ui.TutorialPopupText.mIsActive"
)]
