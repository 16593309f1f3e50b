/*
 * UpdateView puts a card, or none, in the slot and resets the overlays, then calls OnUpdate, which
 * repeats each frame to follow the card's recharge, price and deploy count. OnCreate must have run
 * first, since it finds the child widgets that UpdateView writes to. The two shake methods only
 * animate labels and leave the card's state alone.
 */
namespace Lorpy.BattleView;

/// <summary>One slot of the deck: a unit's face and price, darkened while it recharges or costs too much.</summary>
public sealed class UnitCardView : Button
{
    private static readonly Color Recharging = Color.FromBytes(0, 0, 0, 200);
    private static readonly Color ExtraPreparation = Color.FromBytes(9, 147, 147, 200);
    private static readonly Color AtLimit = Color.FromBytes(255, 93, 93, 200);

    private readonly FractionText _onField = new(" / ");
    private Image _coolDownImage = null!;
    private Image _maskImage = null!;
    private Image _unitImage = null!;
    private Label _deployText = null!;
    private PriceTag _price = null!;
    private bool _wasReady;

    public UnitCard? unitCard { get; private set; }

    public void UpdateView(UnitCard? card)
    {
        unitCard = card;
        Interactable = _price.Active = _unitImage.Active = card is not null;
        _unitImage.Sprite = card is null ? null : ResourceService.Instance.GetSprite(card.unit.config.GetAvatarPath());
        _price.text.Text = $"{card?.unit.config.cost}";
        // OnUpdate skips an empty slot, and leaves the deploy text alone for a unit without a
        // limit, so the previous card's marks must be wiped here.
        _coolDownImage.FillAmount = 0;
        _maskImage.Visible = false;
        _deployText.Text = "";
        OnUpdate();
    }

    public void ShakeDeployText()
    {
        // Ending a running shake first brings the text back to rest, so that quick repeats do not
        // shift it.
        Tween.KillAll(_deployText, complete: true);
        _deployText.Shake(new Vector2(30), 0.2f);
    }

    public void ShakePrice()
    {
        Tween.KillAll(_price, complete: true);
        _price.Shake(new Vector2(16, 0), 0.6f);
    }

    protected override void OnCreate()
    {
        _coolDownImage = Find<Image>("CoolDownImage");
        _maskImage = Find<Image>("MaskImage");
        _unitImage = Find<Image>("UnitImage");
        _deployText = Find<Label>("DeployText");
        // The search includes inactive objects because an empty slot switches its price tag off.
        _price = FindInChildren<PriceTag>(includeInactive: true)!;
    }

    protected override void OnUpdate()
    {
        // A null card fails this pattern too, so an empty slot stops here.
        if (unitCard is not { rechargingProgress: < 1 } card)
        {
            return;
        }

        // Before the first logic frame a card has no progress to show, yet it cannot be played.
        _maskImage.Visible = !card.IsDeployMoneyEnough() || card is { deployable: false, rechargingProgress: 0 };
        _coolDownImage.Color = card.isInExtraPrep ? ExtraPreparation : Recharging;
        _coolDownImage.FillAmount = card.rechargingProgress;
        HopWhenReady(card.deployable && !_maskImage.Visible);
        // With a limit of 3 and two children the text reads "2 / 3"; a limit of 0 shows none.
        if (card.unit.config.countLimits is > 0 and var limit)
        {
            _deployText.Text = _onField.Format(card.children.Count, limit);
            _deployText.Color = card.ReachesDeployLimits() ? AtLimit : Color.White;
        }
    }

    /// <summary>
    /// Hops only on the change from not ready to ready, since a punch started on every ready frame
    /// would never settle.
    /// </summary>
    private void HopWhenReady(bool isReady)
    {
        if (isReady && !_wasReady)
        {
            _unitImage.PunchPosition(new Vector2(0, 44), 0.5f, vibrato: 1);
        }

        _wasReady = isReady;
    }
}
