# A moment to admire a change before the camera returns to the gathering.
macro admire $thing
  pause 0.9 & effect MoodFixing at $thing
  glide back 0.8

macro mend $thing
  repair $thing
  admire $thing

macro pick $thing
  choose $thing
  admire $thing

macro add $thing
  glide $thing
  build $thing
  admire $thing

macro repeat $thing $model
  glide $thing
  match $thing to $model
  admire $thing

macro sweep $junk $effect $workers
  glide $junk & $workers does Work 1.2
  clear $junk & effect $effect at $junk
  pause 1.2
  glide back 0.8

macro hello
  Saffrona does Wave & Saffrona says dialog_greetings_phrase1 dialog_greetings_phrase2 dialog_greetings_phrase3 dialog_greetings_phrase8

macro hello-again
  Saffrona does Cheer & Saffrona says dialog_greetings_phrase4 dialog_greetings_phrase5 dialog_greetings_phrase6 dialog_greetings_phrase7
