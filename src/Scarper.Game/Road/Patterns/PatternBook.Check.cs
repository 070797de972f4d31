/*
 * Checks the numbers and cross-references of both files and reports each fault through the reader
 * it came from; PatternBook.Read gathers them and throws. It works in two phases. While the book
 * is being filled, Numbered and Windows sort what was read, and the book's arrays are built from
 * the lists they return. ChoiceExpectations comes after that, because it takes its limits from the
 * sizes of the filled arrays.
 */
namespace Scarper.Game;

// The checks that keep the pattern choice from meeting a table it cannot use at run time: numbers and references.
public sealed partial class PatternBook
{
    private sealed partial class Check(
        ItemPatternReader itemFile, BuildingPatternReader buildingFile,
        IReadOnlyList<ItemTemplateFacts> itemFacts, IReadOnlyList<BuildingTemplateFacts> buildingFacts)
    {
        private readonly ItemPatternReader items = itemFile;
        private readonly BuildingPatternReader buildings = buildingFile;
        /// <summary>
        /// Must keep the order of the names given to the item reader, since picture cells point
        /// into this list by index plus one.
        /// </summary>
        private readonly IReadOnlyList<ItemTemplateFacts> itemTemplates = itemFacts;
        private readonly IReadOnlyList<BuildingTemplateFacts> buildingTemplates = buildingFacts;

        /// <summary>Patterns are numbered 0, 1, 2 ... in any order, each number once.</summary>
        public List<PicturePattern> Numbered(PatternFileReader reader)
        {
            // Ordering equal numbers by line makes the later copy the one reported, with the
            // earlier line named in the message.
            var sorted = reader.Patterns.OrderBy(p => p.Number).ThenBy(p => p.Line).ToList();
            for (int i = 0; i < sorted.Count; i++)
            {
                // Duplicates are tested first, or they would also count as gaps. Numbers 0, 1, 1,
                // 3 report the second 1 as a duplicate, then 2 as missing before 3.
                if (i > 0 && sorted[i].Number == sorted[i - 1].Number)
                    reader.Fail(sorted[i].Line, $"pattern {sorted[i].Number} is already on line {sorted[i - 1].Line}");
                else if (sorted[i].Number != (i == 0 ? 0 : sorted[i - 1].Number + 1))
                {
                    int missing = i == 0 ? 0 : sorted[i - 1].Number + 1;
                    reader.Fail(sorted[i].Line, $"pattern numbers run from 0 without gaps, but {missing} is missing");
                }
            }

            // List index and pattern number agree only if no fault was reported above; otherwise
            // Read throws and the book is not handed out.
            return sorted;
        }

        /// <summary>Difficulty d's window is the d-th, 1 first; each opens before it closes.</summary>
        public List<(int Line, int Difficulty, int From, int To)> Windows()
        {
            // Once sorted, position i has to hold difficulty i + 1, so gaps and repeats both show.
            // Difficulties 1, 1, 2 fail twice: the second 1 where 2 is expected, and the 2 where 3
            // is expected.
            var windows = items.Windows.OrderBy(w => w.Difficulty).ToList();
            for (int i = 0; i < windows.Count; i++)
            {
                var (line, difficulty, from, to) = windows[i];
                if (difficulty != i + 1)
                    items.Fail(line, $"difficulty windows count 1, 2, 3 ... once each; expected difficulty {i + 1}");
                else if (from > to)
                    items.Fail(line, $"the window opens at {from} s, after it closes at {to} s");
            }

            return windows;
        }

        public void ChoiceExpectations(PatternBook book)
        {
            int patterns = book.patternItem.Count;
            // Difficulty 0 has no window, so two windows make three difficulties, 0 to 2.
            int difficulties = book.difficultyTimeMin.Length + 1;
            CheckDifficulties(difficulties);
            CheckReferences(patterns);
            CheckBossChances();
            CheckTutorial();
            CheckTunnelPieces();
            CheckThemes(book);
        }

        private void CheckDifficulties(int difficulties)
        {
            // A pattern without a level passes and becomes NeverDrawn. A written "difficulty -1"
            // fails, although NeverDrawn has the same value.
            foreach (var pattern in items.Patterns.Where(p => p.Level is { } d && (d < 0 || d >= difficulties)))
                items.Fail(pattern.Line, $"difficulty {pattern.Level} does not exist; the windows reach {difficulties - 1}");
        }

        private void CheckReferences(int patterns)
        {
            // Pattern numbers run from 0 without gaps, so a range test is enough to know that one
            // exists.
            void Exists(int line, int pattern)
            {
                if (pattern < 0 || pattern >= patterns)
                    items.Fail(line, $"there is no item pattern {pattern}");
            }

            foreach (var (line, sequence) in items.Sequences)
            {
                if (sequence.Length < 2)
                    items.Fail(line, "a sequence needs at least two patterns");
                foreach (int pattern in sequence)
                    Exists(line, pattern);
            }

            foreach (var boss in items.Boss)
                Exists(boss.Line, boss.Pattern);
            foreach (var tutorial in items.Tutorial)
                Exists(tutorial.Line, tutorial.Pattern);
        }

        /// <summary>Chances of one boss difficulty that add up past 100 leave the later entries unreachable.</summary>
        private void CheckBossChances()
        {
            // GroupBy keeps file order, so the fault lands on the last entry of the group: chances
            // 60, 30 and 20 make 110 and point at the 20. A sum of exactly 100 or less passes.
            foreach (var group in items.Boss.GroupBy(b => b.Difficulty))
            {
                if (group.Sum(b => b.Chance) > 100)
                    items.Fail(group.Last().Line, $"the boss chances of difficulty {group.Key} add up to more than 100");
            }
        }

        /// <summary>Tutorial steps run 0, 1, 2 ...; a step that comes again is followed by the step that ends it.</summary>
        private void CheckTutorial()
        {
            var steps = items.Tutorial.OrderBy(t => t.Step).ToList();
            for (int i = 0; i < steps.Count; i++)
            {
                if (steps[i].Step != i)
                    items.Fail(steps[i].Line, $"tutorial steps count 0, 1, 2 ... once each; expected step {i}");
            }

            // Starts below step 0 so that step 0 itself may repeat.
            int lastRepeat = -1;
            // This goes through the lines in file order, not the sorted steps, because Assemble
            // keeps that order for the repeat table.
            foreach (var (line, step, _, until) in items.Tutorial.Where(t => t.UntilStep is not null))
            {
                // With steps 0 to 3, a repeat on step 3 fails, as no step 4 is there to end it.
                if (step + 1 >= steps.Count)
                    items.Fail(line, $"tutorial step {step} comes again, so step {step + 1} must follow it");
                if (step <= lastRepeat)
                    items.Fail(line, "tutorial steps that come again are listed in the order of their steps");
                // Moves on even after a fault, so each repeat is compared with the one listed just
                // before it: 3, 1, 2 reports only the 1.
                lastRepeat = step;
            }
        }
    }
}
