/*
 * Turns touches into taps and taps into units. The frame update hands each touch to ReadTouch,
 * which counts presses and moves until the release and passes a clean tap to TrySpawn. TrySpawn
 * checks target, card, ground and energy in that order, then starts the SpawnUnits routine, which
 * releases the units one by one. The touch flags are shared with the card and building handlers,
 * which mark a press as theirs so that it sends nothing.
 */
using Marktide.Client.City;
using Marktide.Client.Combat;

namespace Marktide.Client.Raid;

// Taps on the ground, and the units that they send.
public sealed partial class EnemySpawnController
{
    private const float RAY_LENGTH = 1000;

    /// <summary>Where units appear; the map's building container keeps them in the city's space.</summary>
    public Node? unitParent;

    private void ReadTouch(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                mTouchCounter++;
                // A press on a button, such as the guide's, is the button's, even when the button is gone by its end.
                _isInterfaceTouched |= Pointer.IsOverInterface;
                break;
            case TouchPhase.Moved:
                // The seventh Moved frame makes the touch a drag; six still leave it a tap.
                if (++mMovedCounter > MOVED_FRAMES)
                    mIsTouchMoved = true;
                break;
            case TouchPhase.Ended or TouchPhase.Canceled:
                // Two fingers bring the counter to 2, so the first release is no tap. That release
                // resets the counter to 0, so the second is none either.
                var isTap =
                    touch.Phase == TouchPhase.Ended
                    && mTouchCounter == 1
                    && !mIsTouchMoved
                    && !mIsCardTouched
                    && !_isInterfaceTouched;
                // The flag is spent here: the tap that chose a building sends nothing, and the
                // next one can.
                if (isTap && mIsBuildingTouch)
                    mIsBuildingTouch = false;
                else if (isTap)
                    TrySpawn(touch.Position);
                (mIsTouchMoved, mIsCardTouched, _isInterfaceTouched, mTouchCounter, mMovedCounter) = (
                    false,
                    false,
                    false,
                    0,
                    0
                );
                break;
        }
    }

    /// <summary>A cell of the ground under a screen point, its fractions dropped toward zero; none off the ground.</summary>
    private static (int x, int z, Vector3 point)? GroundCell(Vector2 screenPoint)
    {
        var point = CameraManager.instance.TryGetRaycastHitOnGround(screenPoint);
        // An infinite X has to be caught before the casts below, since an int cannot hold it.
        if (float.IsInfinity(point.X) || point.Length() > RAY_LENGTH)
            return null;
        return ((int)point.X, (int)point.Z, point);
    }

    /// <summary>
    /// A null cell is refused. Without a WarGroundManager instance the red test gives null, which
    /// is not true, so only the bounds decide.
    /// </summary>
    private static bool IsAllowed((int x, int z, Vector3 point)? cell) =>
        cell is { } c
        && WarGroundManager.IsInWarGrounds(c.x, c.z)
        && WarGroundManager.sInstance?.IsRedPosition(c.x, c.z) != true;

    private void TrySpawn(Vector2 screenPoint)
    {
        // A dead target is dropped first, so the tap is answered as if no building had been
        // chosen.
        if (mTargetBuilding is { } target && (!target.IsAlive() || target.IsTerminated()))
            mTargetBuilding = null;
        var cell = GroundCell(screenPoint);
        if (!IsSpawning() || mTargetBuilding is null)
        {
            if (IsAllowed(cell))
                ShowNotice(
                    mTargetBuilding is null
                        ? "SABOTAGE_MESSAGE_FIRST_SELECT_BUILDING"
                        : "SABOTAGE_MESSAGE_WRONG_CARD_SELECTION"
                );
            return;
        }
        var item = mCardItems[mSelectedHeroIndex];
        if (!IsAllowed(cell))
            ShowNotice("SABOTAGE_MESSAGE_RED_AREA");
        else
        {
            var (x, z, _) = cell!.Value;
            var card = mCards[mSelectedHeroIndex];
            var width = GroundManager.NODE_WIDTH;
            // Half a cell centres the units: a tap at 12.7 gives cell 12 and position 12.5.
            var position = new Vector3(Math.Clamp(x + 0.5f, 0, width), 0, Math.Clamp(z + 0.5f, 0, width));
            if (energyBar.UseEnergy(card.config?.sabotageEnergy ?? 0))
            {
                StartRoutine(SpawnUnits(card, position, mTargetBuilding));
                mIsCardUsed = true;
            }
            else
                ShowNotice("DEFENCE_NOT_ENOUGH_ENERGY");
        }
        if (mIsCardUsed)
        {
            item.SetSelected(false);
            heroSpawnPoint.Active = false;
        }
        item.RestoreCardPosition();
        mIsCardUsed = false;
    }

    /// <summary>
    /// Spawns at one interval apiece and ends with a further wait: three units appear at 0, 1 and 2
    /// intervals, and the routine ends at 4.
    /// </summary>
    private IEnumerable<Wait> SpawnUnits(BattleCard card, Vector3 position, Building2dAttackController target)
    {
        onSabotageSpawnedCharacter.Invoke();
        // While the building holds a card, ChooseTarget leaves its reward info visible when the
        // player moves on to another.
        target.SetSelectedBattleCard(card);
        NotifyTarget();
        RaidMode.Current.sabotageGameTime.StartedSabotage();
        GameSocketManager.GetInstance().SendUseEnergy(card.config?.sabotageEnergy ?? 0);
        var parent = unitParent ?? Node;
        for (var i = 0; i < (card.config?.sabotageCount ?? 0); i++)
        {
            // The whole price is paid before the first unit, so a target that falls early only
            // cuts the remaining units.
            if (!target.IsAlive())
                break;
            BaseSingleMapHero.Spawn(parent, position, card, SingleItemAttackType.ATTACKER, target);
            yield return Wait.Seconds(UNIT_INTERVAL);
        }
        yield return Wait.Seconds(UNIT_INTERVAL);
    }
}
