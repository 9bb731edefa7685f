flat in vec4 paint;
out vec4 pixel;

#ifdef PLAIN
void main()
{
    pixel = min(paint, paint.a);
}
#else
// The point's offset from the middle of the shape, and its place in the picture.
in vec4 place;

// Half the width and height, the corner radius and the stroke. A negative width stands for a picture.
flat in vec4 shape;
flat in float softness;
uniform sampler2D picture;

float coverage()
{
    vec2 corner = abs(place.xy) - shape.xy + shape.z;
    float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - shape.z;
    float onePixel = max(length(vec2(dFdx(outside), dFdy(outside))), 1e-4);
    if (shape.w > 0.0)
        outside = abs(outside + shape.w * 0.5) - shape.w * 0.5;

    float share = clamp(0.5 - outside / max(onePixel, softness), 0.0, 1.0);
    return softness > 0.0 ? smoothstep(0.0, 1.0, share) : share;
}

void main()
{
    vec4 pictured = texture(picture, place.zw);
    vec4 shaped = vec4(coverage());
    pixel = paint * (shape.x < 0.0 ? pictured : shaped);

    // A tint may be brighter than white; the result must not be.
    pixel.rgb = min(pixel.rgb, pixel.a);
}
#endif
