layout(location = 0) in vec4 clipPosition;
layout(location = 1) in vec4 color;
layout(location = 2) in vec4 points;
layout(location = 3) in vec4 box;
layout(location = 4) in float fade;

flat out vec4 paint;
#ifndef PLAIN
out vec4 place;
flat out vec4 shape;
flat out float softness;
#endif

void main()
{
    gl_Position = clipPosition;
    paint = vec4(color.rgb * color.a, color.a);
#ifndef PLAIN
    place = points;
    shape = box;
    softness = fade;
#endif
}
