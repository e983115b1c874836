/*
 * Carries one value from start to end over time and hands each step to its listeners. Begin arms
 * the object with a fresh ID and cleared settings, the chained setters fill it in, and Update
 * advances it until it frees itself or, when cycled, starts over. Update and Cancel both store the
 * new value before Deliver, where a listener may already put the object to another use.
 */
using Vector3 = System.Numerics.Vector3;

namespace Zarvo;

public sealed partial class SimpleTween
{
    /// <summary>One tween of the pool. Do not keep it once it is free: it may already be serving somebody else.</summary>
    /// <remarks>A number travels as a vector of three equal parts, so that there is one kind of state.</remarks>
    public sealed class SimpleTweenObject
    {
        private static readonly RunLocal<int> lastID = new(() => 1);
        private static readonly Func<float, float, float, float> Linear = Easing(EaseAnim.EaseLinear);

        public Node? gameObject;
        public EaseAnim easeAnim;

        private Vector3 startPosition, endPosition, currPosition;
        private float tweenTime, currTime, delay;
        private Action? completeCallBack;
        private Action<float>? UpdateCallBack;
        private Action<Vector3>? UpdateCallBackV3;
        private Func<float, float, float, float> EaseFunc = Linear;
        private STT stt;

        public enum STT
        {
            FloatTween,
            Vector3Tween,
            Vector3TweenMove,
        }

        /// <summary>The id of this use of the tween. Ids are never given out twice.</summary>
        public int ID { get; set; }

        public bool IsFree { get; private set; }

        public bool IsCycled { get; private set; }

        public SimpleTweenObject SetEase(EaseAnim ease) => Having((easeAnim, EaseFunc) = (ease, Easing(ease)));

        /// <summary>
        /// Must follow Begin, which clears it. Restart clears it too, so a cycled tween waits only
        /// before its first round.
        /// </summary>
        public SimpleTweenObject SetDelay(float delay) => Having(this.delay = delay);

        public SimpleTweenObject SetOnUpdate(Action<float>? callBack) => Having(UpdateCallBack = callBack);

        public SimpleTweenObject SetOnUpdate(Action<Vector3>? callBack) => Having(UpdateCallBackV3 = callBack);

        public SimpleTweenObject AddCompleteCallBack(Action? callBack) => Having(completeCallBack += callBack);

        public SimpleTweenObject SetCycled() => Having(IsCycled = true);

        public void Restart() => (currPosition, currTime, delay, IsFree) = (startPosition, 0, 0, false);

        public void Update(float deltaTime)
        {
            if (IsFree)
                return;
            if (delay > 0)
            {
                // The call that uses up the delay moves nothing and drops the excess: with a delay
                // of 0.05 and steps of 0.1, the tween begins at the second call, with currTime
                // 0.1.
                delay -= deltaTime;
                return;
            }

            currTime += deltaTime;
            // True once the time has run out. The end value is then taken as it is, so a tweenTime
            // of 0 never reaches the division in the ease.
            bool timeLeft = currTime >= tweenTime;
            int use = ID;
            currPosition = timeLeft ? endPosition : startPosition + (endPosition - startPosition) * EaseFunc(currTime, 1, tweenTime);
            Deliver();
            if (!timeLeft || use != ID)
                return;

            Stage.Current.Call(nameof(SimpleTween), completeCallBack);

            // A listener that cancelled this tween and started another has been given this very object.
            if (use == ID && IsCycled)
                Restart();
            else if (use == ID)
                IsFree = true;
        }

        public void Cancel(bool OnComplete, CancelCondition cancelCondition = CancelCondition.AsIs) =>
            Cancel(OnComplete, cancelCondition switch
            {
                CancelCondition.SetStartValue => startPosition,
                CancelCondition.SetEndValue => endPosition,
                _ => currPosition,
            });

        /// <summary>
        /// A vector tween ignores val and stays where it is.
        /// </summary>
        public void Cancel(bool OnComplete, float val) => Cancel(OnComplete, stt == STT.FloatTween ? new Vector3(val) : currPosition);

        public void Cancel(bool OnComplete, Vector3 val)
        {
            if (IsFree)
                return;

            // Taken before any listener runs, because one that starts a tween may get this freed
            // object, and Begin empties the field. Clearing IsCycled below keeps Update from
            // restarting a cycled tween that its own complete listener cancelled.
            var listeners = completeCallBack;
            (IsFree, IsCycled, currPosition) = (true, false, val);
            Deliver();
            if (OnComplete)
                Stage.Current.Call(nameof(SimpleTween), listeners);
        }

        internal SimpleTweenObject Begin(STT kind, Node? gO, Vector3 start, Vector3 end, float time)
        {
            (stt, gameObject, startPosition, endPosition, tweenTime) = (kind, gO, start, end, time);
            (ID, EaseFunc, IsCycled) = (++lastID.Value, Linear, false);
            (completeCallBack, UpdateCallBack, UpdateCallBackV3) = (null, null, null);
            Restart();
            return this;
        }

        /// <summary>
        /// A float tween has three equal parts, so X alone is its value. A destroyed node is not
        /// moved, but the listeners are still called.
        /// </summary>
        private void Deliver() => Stage.Current.Call(nameof(SimpleTween), this, static tween =>
        {
            if (tween is { stt: STT.Vector3TweenMove, gameObject: { IsDestroyed: false } moved })
                moved.WorldPosition = tween.currPosition.Flat();
            if (tween.stt == STT.FloatTween)
                tween.UpdateCallBack?.Invoke(tween.currPosition.X);
            else
                tween.UpdateCallBackV3?.Invoke(tween.currPosition);
        });

        /// <summary>
        /// The assignment in the argument has run by the time this is entered; its value is
        /// dropped, and the tween is returned for chaining.
        /// </summary>
        private SimpleTweenObject Having<T>(T setting) => this;
    }
}
