namespace Scarper.Game.Run;

/// <summary>What a run timer calls when its time is up.</summary>
public delegate void TimeOutEventHandler();

public sealed partial class TimerManager
{
    /// <summary>A callback due after so many seconds of run time.</summary>
    public sealed class Timer(float timeOut, TimeOutEventHandler timeOutCallback, bool isPeriodic)
    {
        public float TimeOut => timeOut;

        public bool IsPeriodic => isPeriodic;

        /// <summary>Run time counted so far, in seconds.</summary>
        public float TimePassedSinceTimerStart { get; private set; }

        /// <summary>A timer of no length is out of date from the start, and never fires.</summary>
        public bool TimerOutOfDate => timeOut <= TimePassedSinceTimerStart;

        /// <summary>Fires at most once, however long the frame was; a periodic timer carries the rest over.</summary>
        public void UpdateTimer(float deltaTime)
        {
            if (TimerOutOfDate)
                return;

            TimePassedSinceTimerStart += deltaTime;
            if (TimePassedSinceTimerStart >= timeOut)
                OnTimeOut();
        }

        private void OnTimeOut()
        {
            timeOutCallback();
            if (isPeriodic)
                TimePassedSinceTimerStart -= timeOut;
        }
    }
}
