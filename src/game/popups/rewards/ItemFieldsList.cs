/*
 * Fills the slots found among its children, which are grouped by type on first use and kept for
 * later calls. Show runs Fill once per kind, and since a slot moves behind its siblings when
 * shown, the order of these calls is the order on screen. Fill takes or clones a slot for each
 * reward and hides the ones left over.
 */
using Velmora.Helpers.Extensions;
using static Data.PlayerInfo.WalletInfo;
using static Game.Popups.ItemField;
using static Game.Popups.RewardGainPopup;

namespace Game.Popups;

/// <summary>The slots of the reward window: money first, then counted things, then the rest.</summary>
public sealed class ItemFieldsList : Component
{
    private const float Stagger = 0.2f;
    private const float Overshoot = 1.2f;
    private const float GrowSeconds = 0.3f;
    private const float SettleSeconds = 0.15f;

    /// <summary>The slots pop in one after another.</summary>
    internal bool showAnimations;

    private Dictionary<FieldType, List<ItemField>>? slots;

    public Sequence? Animation { get; private set; }

    public void Show(Price[]? moneyRewards, CountableReward[]? countableRewards, SimpleReward[]? simpleRewards)
    {
        // A sequence still running from the last call would go on scaling slots that are being
        // filled anew.
        Animation?.Kill();
        Animation = showAnimations ? Tween.Sequence().InRealTime() : null;

        // Null becomes an empty array, so that slots of that kind from the last call still get
        // hidden.
        Fill(FieldType.Money, moneyRewards ?? [], (slot, money) => slot.Show(money));
        Fill(FieldType.Countable, countableRewards ?? [], (slot, item) => slot.Show(item.Name, $"+{item.Count}"));
        Fill(FieldType.Simple, simpleRewards ?? [], (slot, item) => slot.Show(item.Icon, item.Name, null));
    }

    private void Fill<T>(FieldType type, T[] rewards, Action<ItemField, T> show)
    {
        slots ??= GetAllInChildren<ItemField>(includeInactive: true)
            .GroupBy(slot => slot.Type)
            .ToDictionary(group => group.Key, group => group.ToList());
        if (!slots.TryGetValue(type, out var fields))
            return;

        foreach (var (index, reward) in rewards.Index())
        {
            var slot = this.GetChildOrClone(index, ref fields)!;
            show(slot, reward);
            AddSlotAnimation(slot, index + 1);
        }
        foreach (var spare in fields.Skip(rewards.Length))
            spare.Hide();
    }

    private void AddSlotAnimation(ItemField field, int id)
    {
        if (Animation is null)
            return;

        // Keeps the slot unseen during its wait. The third slot of a kind waits 3 × 0.2 = 0.6 s,
        // grows to 1.2 in 0.3 s and settles in 0.15 s, so it is done at 1.05 s; the count starts
        // anew for each kind.
        field.Owner.LocalScale = Vector3.Zero;
        Animation.Join(
            Tween
                .Sequence()
                .AppendInterval(id * Stagger)
                .Append(field.Owner.TweenScale(new Vector3(Overshoot), GrowSeconds))
                .Append(field.Owner.TweenScale(Vector3.One, SettleSeconds))
        );
    }
}
