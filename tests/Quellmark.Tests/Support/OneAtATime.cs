// Each test runs the game's code in a fresh copy of its own. Copies that ran side by side in one process have been
// seen to corrupt the runtime's heap, so the tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
